/*
 * Shows one square cell in which either the item or the faded empty tile is active, never both, so
 * Init can be called again to fill or empty the same cell.
 */
namespace Qeth.Game.UI;

/// <summary>A place on a shelf, with an item or empty.</summary>
public sealed class UIInventoryElement : View
{
    const float Side = 216;

    RewardElement content = null!;
    Node vacancy = null!;

    public void Init(ItemStaticData? info)
    {
        (content.Active, vacancy.Active) = (info is not null, info is null);
        if (info is not null)
            content.Init(new ZoneReward { ItemId = info.Id, Count = info.Count });
    }

    protected override Node Build() =>
        new Node(vacancy = Tile().Faded(0.45f), content = new RewardElement(Side)).Sized(Side);
}
