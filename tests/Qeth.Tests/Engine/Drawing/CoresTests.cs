/*
 * Checks that Cores.Share runs each part once and, when one throws, still finishes the rest before
 * passing the exception on.
 */
using Qeth.Engine;

namespace Qeth.Tests.Drawing;

public sealed class CoresTests
{
    [Fact]
    public void Every_part_runs_once()
    {
        var done = new int[64];
        // Parts may run on several threads at once, hence the Interlocked counting.
        Cores.Share(done.Length, part => Interlocked.Increment(ref done[part]));
        Assert.All(done, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_part_that_fails_is_told_once_the_others_are_done()
    {
        var done = 0;
        var failure = Assert.Throws<InvalidOperationException>(() =>
            Cores.Share(
                16,
                part =>
                {
                    if (part == 3)
                        throw new InvalidOperationException("part 3");
                    Thread.Sleep(1);
                    Interlocked.Increment(ref done);
                }
            )
        );
        Assert.Equal("part 3", failure.Message);
        // All 16 parts but the failing one.
        Assert.Equal(15, done);
    }
}
