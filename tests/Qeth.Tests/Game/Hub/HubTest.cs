/*
 * Boots the mid-game player that the hub tests share; Sent waits for the server before counting,
 * so no request is missed.
 */
using Qeth.Backend.Rules;
using Qeth.Dev;

namespace Qeth.Tests.Hub;

public abstract class HubTest
{
    private protected static Player OnTheMap(Action<Playthrough>? edit = null) =>
        Player.Boot(new() { Profile = Preset.MidGame.With(edit ?? (_ => { })) });

    private protected static int Sent(Player player, string action)
    {
        player.WaitForServer();
        return player.Actions.Count(sent => sent == action);
    }
}
