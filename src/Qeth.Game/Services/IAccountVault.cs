namespace Qeth.Game.Services;

/// <summary>
/// Stored settings that a player logs in with. Losing one loses the account, so the platform keeps a second copy
/// apart from the other settings and restores either from the other.
/// </summary>
public interface IAccountVault
{
    string? Find(string key);

    /// <summary>A new identifier is unguessable, and is stored before it is returned.</summary>
    string FindOrCreate(string key);
}
