using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <summary>Signs in one local player, made up at the first start.</summary>
sealed class LocalGamesService(IAccountVault vault) : IGamesService
{
    public const string PlayerIdKey = "LocalPlayerId";

    public bool FailsSignIn { get; set; }
    public string PlayerId { get; private set; } = "";
    public string PlayerName => PlayerId == "" ? "" : "Newcomer";

    public void Authenticate(Action<bool> onResult)
    {
        PlayerId = FailsSignIn ? "" : vault.FindOrCreate(PlayerIdKey);
        onResult(!FailsSignIn);
    }
}
