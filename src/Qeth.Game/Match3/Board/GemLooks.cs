namespace Qeth.Game.Match3;

/// <summary>
/// The pictures, colours and sounds of the gems. The gem that the rules call Orange is drawn purple, but its link and its
/// flying numbers keep the orange of its kind.
/// </summary>
static class GemLooks
{
    const int HighestChainNote = 7;

    static readonly Color Purple = new(0.72f, 0.38f, 1);

    /// <summary>A super gem wears the colour of the chain that made it.</summary>
    public static string SpriteId(Gem gem, GemColor colour) =>
        gem.IconResourceId
        + colour switch
        {
            GemColor.Red => "_red",
            GemColor.Green => "_green",
            GemColor.Blue => "_blue",
            GemColor.Orange => "_purple",
            _ => "",
        };

    public static Color Shade(GemState state) => state == GemState.Untouchable ? Color.Grey : Color.White;

    public static Color Link(GemColor colour) =>
        colour switch
        {
            GemColor.Red => new(1, 0, 0),
            GemColor.Green => new(0, 1, 0),
            GemColor.Blue => new(0, 1, 1),
            GemColor.Orange => new(1, 128 / 255f, 0),
            GemColor.Hearth => new(0.8f, 0, 0.8f),
            _ => Color.White,
        };

    /// <summary>The cell under a lit gem glows in the colour that the gem is drawn in.</summary>
    public static Color Glow(GemColor colour) => colour == GemColor.Orange ? Purple : Link(colour);

    public static Color Burst(GemType type) =>
        type switch
        {
            GemType.Red or GemType.Heart => new(1, 0, 0),
            GemType.Green => new(0, 1, 0),
            GemType.Blue => new(0, 0, 1),
            GemType.Orange => new(1, 0, 1),
            _ => Color.White,
        };

    public static Color Number(Gem gem) =>
        gem.Type switch
        {
            GemType.RemoveTurn => Color.Black,
            GemType.AdditionalTurn => Color.FromBytes(255, 235, 4),
            _ => gem.GetColor(),
        };

    /// <summary>A chain climbs a scale, and its last gem always plays the top note.</summary>
    public static string? ChainSound(GemType type, int index, bool isLast)
    {
        var note = isLast ? HighestChainNote : Math.Min(index + 1, HighestChainNote);
        return type.IsColour ? $"crystal_destroy{note}"
            : type == GemType.Heart ? $"heart_destroy{note}"
            : null;
    }

    public static string? BurstSound(GemType type) =>
        type switch
        {
            GemType.AdditionalTurn => "plus_element",
            GemType.RemoveTurn => "minus_element",
            GemType.RemoveColumn => "crystal_destroy8",
            GemType.RemoveCross => "vertical_bomb",
            GemType.RemoveBlock => "bomb",
            GemType.PowerUpRainbowGem or { IsPointsGem: true } => "power_up_gone",
            _ => null,
        };
}
