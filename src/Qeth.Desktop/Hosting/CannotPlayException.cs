namespace Qeth.Desktop;

/// <summary>Something about this machine stops the game. The message is one line, written for the player.</summary>
sealed class CannotPlayException(string message) : Exception(message);
