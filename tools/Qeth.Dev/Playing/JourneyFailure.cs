namespace Qeth.Dev;

/// <summary>The game did not do what the script expected of it.</summary>
sealed class JourneyFailure(string message) : Exception(message);
