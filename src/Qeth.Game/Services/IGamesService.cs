namespace Qeth.Game.Services;

/// <summary>The platform's player account.</summary>
public interface IGamesService
{
    /// <summary>Empty until a sign-in has succeeded. The server takes it for a password: never log it.</summary>
    string PlayerId { get; }
    string PlayerName { get; }

    /// <summary>Reports on the main thread whether the player is signed in.</summary>
    void Authenticate(Action<bool> onResult);
}
