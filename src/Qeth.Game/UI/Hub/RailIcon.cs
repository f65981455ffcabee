namespace Qeth.Game.UI;

/// <summary>Something on a rail of the map page. It is refreshed with the hub, also while it has hidden itself.</summary>
public interface IRailItem
{
    void Refresh();
}

/// <summary>The look that the icons on the map's rails share: a picture on a medallion, over a countdown or a word.</summary>
/// <param name="name">Of the button that takes the click.</param>
/// <param name="iconId">Its picture, unless that is set later.</param>
public class RailIcon(string name, string? iconId = null) : View
{
    public const float Side = 124;

    protected const float EmblemY = 4 - Side / 2;

    public Button MainButton { get; private set; } = null!;

    public Image Emblem { get; private set; } = null!;

    /// <summary>The capsule under the picture; hide it when there is nothing to say.</summary>
    public Node Plate { get; private set; } = null!;

    public Label PlateText { get; private set; } = null!;

    protected override Node Build() =>
        MainButton = Tappable(
                Icon("hub_medallion", Side).Pin(Anchor.Top),
                Emblem = Icon(iconId, 94).CentredOn(Anchor.Top, 0, EmblemY),
                Plate = Pill()
                    .Sized(Side + 8, 38)
                    .Pin(Anchor.Bottom)
                    .Holding(PlateText = Number(26).OnDark().Fill(new Insets(7, 0)))
            )
            .Named(name)
            .Sized(Side, Side + 20);
}
