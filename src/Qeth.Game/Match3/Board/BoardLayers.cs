namespace Qeth.Game.Match3;

/// <summary>The sorting orders of the board: over the match window, under the popups.</summary>
static class BoardLayers
{
    public const int Cell = 1;
    public const int Gem = 6;
    public const int Mark = 8;
    public const int FlyingNumber = 30;
}
