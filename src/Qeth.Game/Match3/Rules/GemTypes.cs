namespace Qeth.Game.Match3;

/// <summary>The families that the rules sort gems into.</summary>
public static class GemTypes
{
    public const int ShortestChain = 3;

    extension(GemType type)
    {
        public bool IsColour => type is >= GemType.Red and <= GemType.Orange;
        public bool IsTurnGem => type is GemType.AdditionalTurn or GemType.RemoveTurn;
        public bool IsSuperGem => type is GemType.RemoveColumn or GemType.RemoveCross or GemType.RemoveBlock;

        /// <summary>Scores when it is clicked; no chain or bomb takes it.</summary>
        public bool IsPointsGem => type.PointsPowerUp != PowerUpType.None;

        public PowerUpType PointsPowerUp =>
            type switch
            {
                GemType.PowerUp250Points => PowerUpType.PowerUp250Points,
                GemType.PowerUp500Points => PowerUpType.PowerUp500Points,
                GemType.PowerUp750Points => PowerUpType.PowerUp750Points,
                GemType.AdsPowerUp => PowerUpType.AdsPowerUp,
                _ => PowerUpType.None,
            };
    }

    /// <summary>Whether a chain may step from a gem of one colour to a gem of the other.</summary>
    public static bool LinksWith(this GemColor colour, GemColor other) =>
        colour == other || colour == GemColor.All || other == GemColor.All;

    /// <summary>The super gem that a chain of these colours leaves behind, if it earns one.</summary>
    public static (GemType Type, GemColor Color)? SuperGemFor(IReadOnlyList<GemColor> chain)
    {
        var colour = chain.LastOrDefault(colour => colour is not (GemColor.Hearth or GemColor.All));
        if (colour == GemColor.None || chain[^1] == GemColor.Hearth)
            return null;
        return chain.Count switch
        {
            >= 12 => (GemType.RemoveBlock, colour),
            >= 9 => (GemType.RemoveCross, colour),
            >= 6 => (GemType.RemoveColumn, colour),
            _ => null,
        };
    }
}
