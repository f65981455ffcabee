using System.Numerics;
using Qeth.Engine;

namespace Qeth.Tests.Drawing;

/// <summary>Which places count as still, so that the runs of nodes around them may be photographed.</summary>
public sealed class SettlingTests : SceneTest
{
    // The middle one of three nodes changes in the frames given; the frames in which all count as still, in 1 to 300.
    [Theory]
    [InlineData("moves once, then holds still", new[] { 1, 2, 3, 4, 5 }, "9-300")]
    [InlineData("stirs each second, as a countdown", new[] { 1, 61, 121, 181 }, "5-60, 244-300")]
    [InlineData("bounces and rests, as an icon for attention", new[] { 1, 2, 3, 50, 51, 99, 100 }, "7-49, 151-300")]
    [InlineData("stirs again only after a long rest", new[] { 1, 2, 61, 280 }, "6-60, 123-279, 284-300")]
    public void A_node_that_stirs_again_after_a_rest_must_then_rest_longer_to_count_as_still(
        string _,
        int[] changes,
        string stillIn
    )
    {
        var items = Enumerable
            .Range(0, 3)
            .Select(place => new DisplayList.Item(
                Root.Add(new Node()),
                Matrix3x2.Identity,
                1,
                DisplayList.NoMask,
                default,
                false,
                0
            ))
            .ToArray();
        var settling = new Settling();
        List<int> still = [];
        for (var frame = 1; frame <= 300; frame++)
        {
            settling.Next(changes.Contains(frame) ? [1] : [], items);
            if (settling.StillUntil(0, items.Length) == items.Length)
                still.Add(frame);
        }
        var expected = stillIn
            .Split(", ")
            .Select(range => range.Split('-').Select(int.Parse).ToArray())
            .SelectMany(range => Enumerable.Range(range[0], range[1] - range[0] + 1));
        Assert.Equal(expected, still);
    }
}
