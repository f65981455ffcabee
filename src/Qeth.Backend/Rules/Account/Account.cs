/*
 * Holds the rules for the account itself: its first day, logins, a reset, and small settings such
 * as nickname, push token and the rating offer. Begin fills a blank player, and Reset reuses it
 * after swapping in a new one. LogIn only updates a player that exists. Mail and linked logins go
 * to game.Records and not to the player, so Reset does not touch them.
 */
namespace Qeth.Backend.Rules;

static class Account
{
    // The game adds this amount by itself.
    const int SocialRewardCrystals = 3;

    /// <summary>Gives a blank player their first day.</summary>
    public static void Begin(Playthrough game)
    {
        // Begin assigns some fields but adds the starting gifts on top of what is there, so the
        // player must be blank. CatchUp comes last, when the clock-driven state it works from is
        // set.
        var player = game.Player;
        player.StartedAt = game.Now;
        player.TimeOfDay = game.Balance.StartTime;
        player.GallerySize = game.Balance.Gallery.Start;
        player.Energy = new Meter(game.Balance.Energy.Max, game.Now);
        game.Give(game.Balance.Start);
        Zones.Open(game, game.Design.FirstZone);
        Quests.BeginStory(game);
        game.CatchUp();
    }

    public static void LogIn(Playthrough game, string clientVersion)
    {
        game.Player.Launches++;
        game.Player.LastLoginAt = game.Now;
        game.Player.ClientVersion = clientVersion;
        game.CatchUp();
        // Comes after CatchUp, so that the tutorial's top-up is measured against the energy and
        // goods the player has by now.
        Tutorial.Resume(game);
    }

    public static void Reset(Playthrough game)
    {
        // Whatever is not copied below starts afresh. A new field on Player that should outlive a
        // reset must be added to this list.
        var old = game.Player;
        game.Player = new Player
        {
            Nickname = old.Nickname,
            PushToken = old.PushToken,
            ClientVersion = old.ClientVersion,
            Launches = old.Launches,
            LastLoginAt = old.LastLoginAt,
            NextRateUsAt = old.NextRateUsAt,
            // The game never forgets that this was taken, so it would not offer it again.
            HasSocialReward = old.HasSocialReward,
        };
        Begin(game);
    }

    public static void Rename(Playthrough game, ServerUpdateNicknameRequestData request) =>
        game.Player.Nickname = Refuse.UnlessText(request.nickname, 64, "nickname");

    public static void SetPushToken(Playthrough game, ServerUpdateOneSignalIdRequestData request) =>
        game.Player.PushToken = Refuse.UnlessText(request.one_signal_id, 256, "push token");

    public static bool MayOfferRateUs(Playthrough game) =>
        Tutorial.IsOver(game) && game.Now >= game.Player.NextRateUsAt;

    public static void PostponeRateUs(Playthrough game, ServerCompleteChangeShowRateUsRequestData request)
    {
        // The date only ever moves later. Once hide has set it to the maximum, a later request
        // without hide yields an earlier date and is ignored.
        var next = request.hide ? DateTime.MaxValue : game.Now.AddDays(game.Balance.RateUs.DaysBetweenOffers);
        if (next > game.Player.NextRateUsAt)
            game.Player.NextRateUsAt = next;
    }

    public static void TakeSocialReward(Playthrough game)
    {
        // Checked before anything changes, so a repeated request cannot pay the crystals twice.
        Refuse.If(game.Player.HasSocialReward, "The reward has been taken.");
        game.Player.HasSocialReward = true;
        game.GiveCrystals(SocialRewardCrystals);
    }

    public static void SendMail(Playthrough game, ServerSendEmailRequestData request) =>
        game.Records.KeepMail(request.subject ?? "", request.body ?? "");

    public static void Link(Playthrough game, ServerLinkGPRequestData request)
    {
        var login = Refuse.UnlessText(request.google_play_id, 256, "player id");
        // A login already owned by this same player does not count as taken, so linking it again
        // is accepted. A nonzero rewrite lifts only the ownership refusal; a login with its own
        // password is refused either way.
        bool isTaken = game.Records.OwnerOfLogin(login) is { } owner && owner != game.PlayerId;
        Refuse.If(isTaken && request.rewrite == 0, "That player id belongs to another account.");
        Refuse.If(game.Records.HasOwnPassword(login), "That login has a password of its own.");
        game.Records.AddLogin(login);
    }
}
