/*
 * Checks how a saved window size and place are brought back: Fit shrinks a size to the room there
 * is, IsOnAny decides whether a place can still be used, and Save and Load carry both through a
 * file. The first two are worked on plain numbers, with no window or display open. The last test
 * writes to a temporary folder of its own.
 */
using Qeth.Desktop;
using Qeth.Dev;
using SkiaSharp;

namespace Qeth.Tests.Desktop;

public class WindowPlacementTests
{
    /// <summary>
    /// The floor wins over the room: 3000x3000 in a room of 300x300 shrinks to 300x300, then its
    /// height is raised to 384, taller than the room.
    /// </summary>
    static readonly SKSizeI Smallest = new(216, 384);

    [Theory]
    [InlineData(600, 900, 1400, 1000, 600, 900)]
    [InlineData(1400, 1000, 1400, 1000, 1400, 1000)]
    [InlineData(1080, 1920, 1400, 1000, 562, 1000)]
    [InlineData(2800, 1600, 1400, 1000, 1400, 800)]
    [InlineData(3000, 3000, 300, 300, 300, 384)]
    public void A_kept_size_is_made_smaller_in_its_own_shape_only_where_it_does_not_fit(
        int width,
        int height,
        int roomWidth,
        int roomHeight,
        int fittedWidth,
        int fittedHeight
    ) =>
        Assert.Equal(
            new SKSizeI(fittedWidth, fittedHeight),
            WindowPlacement.Fit(new(width, height), new(roomWidth, roomHeight), Smallest)
        );

    // Two displays side by side, the second one lower.
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(1500, 400, true)]
    [InlineData(1500, 100, false)]
    [InlineData(-500, 100, false)]
    [InlineData(1090, 100, true)]
    [InlineData(1200, 100, false)]
    [InlineData(100, 990, false)]
    public void A_kept_place_is_used_only_while_the_top_of_the_window_is_on_a_display(int x, int y, bool isOn)
    {
        // At 1500,100 a window 900 high reaches down into the second display, but its top is above
        // that display's 300, so the place is refused.
        SKRectI[] displays = [SKRectI.Create(0, 0, 1400, 1000), SKRectI.Create(1400, 300, 1920, 1080)];
        Assert.Equal(isOn, new WindowPlacement(600, 900, x, y).IsOnAny(displays));
        Assert.False(new WindowPlacement(600, 900).IsOnAny(displays));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ ruined")]
    [InlineData("""{"width":0,"height":900}""")]
    [InlineData("""{"width":"wide","height":900}""")]
    public void A_damaged_file_is_as_none_and_a_saved_one_comes_back_whole(string damaged)
    {
        using var folder = new TempFolder();
        Assert.Null(WindowPlacement.Load(folder.Path));
        File.WriteAllText(folder.PathOf(WindowPlacement.FileName), damaged);
        Assert.Null(WindowPlacement.Load(folder.Path));

        // Saved over the damaged text, so a ruined file does not stop a later save; the negative x
        // must survive too.
        var placement = new WindowPlacement(600, 900, -20, 50, IsFullScreen: true);
        placement.Save(folder.Path);
        Assert.Equal(placement, WindowPlacement.Load(folder.Path));
        Assert.Equal(
            """{"width":600,"height":900,"x":-20,"y":50,"isFullScreen":true}""",
            File.ReadAllText(folder.PathOf(WindowPlacement.FileName))
        );
    }
}
