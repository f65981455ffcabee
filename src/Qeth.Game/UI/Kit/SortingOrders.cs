namespace Qeth.Game.UI;

/// <summary>The layers of the interface. Windows are at 0.</summary>
public static class SortingOrders
{
    public const int Popup = 200;
    public const int TutorialShadow = 400;
    public const int TutorialSubject = 401;
    public const int TutorialSpeech = 404;
    public const int TutorialHand = 405;

    /// <summary>A popup that reports trouble, which the player must be able to answer in the middle of a lesson.</summary>
    public const int Alert = 500;
    public const int Tooltip = 600;
    public const int InputLock = 1000;

    /// <summary>Stand-ins for what a phone would show over the game: a video, the store's sheet.</summary>
    public const int Platform = 1100;
}
