namespace Qeth.Backend;

/// <summary>The backend can't start. The message is one line that can be shown to the player as it is.</summary>
public sealed class BackendException(string message, Exception? cause = null) : Exception(message, cause);
