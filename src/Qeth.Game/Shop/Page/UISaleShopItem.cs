namespace Qeth.Game.Shop;

/// <summary>One line of a pack's contents.</summary>
sealed class UISaleShopItem(string iconResourceId, int count) : View
{
    public static UISaleShopItem For(ItemStaticData item) => new(item.IconResourceId, item.Count);

    protected override Node Build() =>
        Column(Icon(iconResourceId, 88), Number(Theme.CaptionSize).Showing($"x{count}").Wide(124))
            .Spaced(0)
            .Sized(140)
            .On(Tile());
}
