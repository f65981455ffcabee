namespace Qeth.Game.UI;

/// <summary>The layers of the interface. Windows are at 0; the tutorial has those from 300 to 499.</summary>
public static class SortingOrders
{
    public const int Popup = 200;
    public const int Tooltip = 600;
    public const int InputLock = 1000;

    /// <summary>Stand-ins for what a phone would show over the game: a video, the store's sheet.</summary>
    public const int Platform = 1100;
}
