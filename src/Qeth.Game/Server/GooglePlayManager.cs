/*
 * Signs in with the games service and picks the identity that NewServerManager.Connect logs in
 * with: the games-service player id, or a guest id kept in the account vault. Init leads into
 * Connect, which logs in directly, offers guest play, or asks about the guest account that the
 * vault already holds. The logins that follow go through LogIn, which sends the nickname once the
 * server has answered. Link is a path of its own that ties the games-service id to the account in
 * use.
 */
namespace Qeth.Game.Server;

/// <summary>Decides who logs in, the games-service player or a guest, and links the two on request.</summary>
public sealed class GooglePlayManager : Singleton<GooglePlayManager>
{
    const string GuestIdKey = "GuestId";
    const string GuestName = "Guest";

    /// <summary>
    /// Each answer to Init overwrites this, so a failed repeat clears it. NewServerManager reads it
    /// as well, to decide whether the login carries the player's name.
    /// </summary>
    public bool IsUserAuthentificated { get; private set; }

    static IGamesService Games => Scene.Current.Get<IGamesService>();
    static IAccountVault Vault => Scene.Current.Get<IAccountVault>();

    public void Init() =>
        Games.Authenticate(success =>
        {
            Log.Info($"auth: {Games.PlayerName}");
            IsUserAuthentificated = success;
            if (success)
                TakePlayerName();
            // Runs after a failed sign-in too, because Connect is what then brings up the guest
            // offer.
            Connect();
        });

    public void GuestAuth() => AccountPopups.OfferGuestPlay(signInAgain: Init, playAsGuest: LogInAsGuest);

    public void Link()
    {
        if (IsUserAuthentificated)
        {
            TakePlayerName();
            NewServerManager.Instance.LinkGP(rewrite: 0, Games.PlayerId);
            return;
        }
        Games.Authenticate(success =>
        {
            if (!success)
            {
                AccountPopups.OfferLinkRetry(Link);
                return;
            }
            IsUserAuthentificated = true;
            Log.Info("LinkGP");
            // The flag set above sends this second pass into the first branch; without it the
            // sign-in would start over.
            Link();
        });
    }

    static void TakePlayerName() => StaticData.Data.Profile.Nickname = Games.PlayerName;

    // Once there is a guest, that progress comes first: logging in with the games service would hide it.
    void Connect()
    {
        Log.Info("Connect");
        Log.Info(IsUserAuthentificated ? "Authorizied" : "NotAuthorizied");
        if (!IsUserAuthentificated)
            GuestAuth();
        else if (Vault.Find(GuestIdKey) is not null)
            AccountPopups.AskAboutOtherAccount(confirm: LogInAsGuest, cancel: GuestAuth);
        else
            LogIn(Games.PlayerId, Games.PlayerId, Games.PlayerName);
    }

    /// <summary>
    /// The first guest login creates the id, and from then on Connect finds it and asks a signed-in
    /// player which account to use.
    /// </summary>
    void LogInAsGuest() => LogIn(Vault.FindOrCreate(GuestIdKey), "", GuestName);

    void LogIn(string identifier, string gamesServiceId, string nickname)
    {
        var server = NewServerManager.Instance;
        StartRoutine(server.Connect(identifier, identifier, gamesServiceId, SendNickname));

        void SendNickname()
        {
            // The callback also runs after a refused login. The token is filled only by an
            // accepted one, so it tells the two apart.
            if (server.ServerData.Token != "")
                server.UpdateNickname(nickname);
        }
    }
}
