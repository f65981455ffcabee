/*
 * Plays two separate games with one seed through the same waits, then compares the request paths
 * in order and the encoded pictures byte for byte.
 */
using Qeth.Dev;

namespace Qeth.Tests.Hosting;

public sealed class ReplayTests
{
    [Fact]
    public void A_seed_replays_the_same_requests_and_the_same_picture()
    {
        var (first, second) = (Play(), Play());

        Assert.Equal(first.Paths, second.Paths);
        Assert.Equal(first.Picture, second.Picture);
    }

    static (string[] Paths, byte[] Picture) Play()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame, Seed = 7 });
        player.MoveClock(TimeSpan.FromHours(9));
        player.Wait(45);
        using var picture = player.Photograph();
        using var png = picture.Encode();
        // AbsolutePath leaves out host and query, so differences there go unnoticed.
        return ([.. player.Requests.Select(request => new Uri(request.Url).AbsolutePath)], png.ToArray());
    }
}
