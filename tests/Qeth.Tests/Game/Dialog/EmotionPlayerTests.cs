/*
 * Plays one animation strip in a bare content scene and records the frames it shows as a string of
 * digits, one for each change. Each row gives a duration and an end frame with the sequence they
 * should produce and the number of completion calls. After that the strip is stopped, whether or
 * not it had ended by itself.
 */
using Qeth.Game.Dialog;

namespace Qeth.Tests.Dialog;

public class EmotionPlayerTests
{
    [Theory]
    [InlineData(EmotionDuration.Onse, EmotionEndFrame.FirstFrame, "01210", 1)]
    [InlineData(EmotionDuration.Onse, EmotionEndFrame.LastFrame, "012", 1)]
    [InlineData(EmotionDuration.Loop, EmotionEndFrame.FirstFrame, "012101210", 0)]
    [InlineData(EmotionDuration.StayLastFrame, EmotionEndFrame.FirstFrame, "02", 0)]
    public void A_strip_plays_as_its_stage_says_and_can_always_be_stopped(
        EmotionDuration duration,
        EmotionEndFrame endFrame,
        string frames,
        int completions
    )
    {
        using var game = new ContentScene();
        var element = game.Scene.Root.Add(new AnimationElement());
        var stage = new EmotionStage
        {
            Duration = duration,
            EndFrame = endFrame,
            FrameRate = 3,
            DelayBetweenFrames = 0.1f,
            StartOffset = 1,
            Sprite = [new("money", 1)],
        };
        // Starts with frame 0, which is on show before the strip begins to move.
        var (seen, completed) = ("0", 0);
        element.Init(stage, _ => completed++);
        for (var time = 0f; time < 2.8f; time += ContentScene.Frame)
        {
            game.Step();
            // Adds a digit only when the frame changes, so a frame held for many steps counts
            // once.
            if (!seen.EndsWith($"{element.Frame}"))
                seen += element.Frame;
        }
        Assert.Equal((frames, completions), (seen, completed));

        game.Run(0.35f);
        element.StartRoutine(element.Stop());
        game.Run(0.4f);
        // Subtracting '0' turns the last expected digit into a number: "012" must rest on frame 2,
        // "01210" on frame 0.
        Assert.Equal((EmotionState.Stopped, frames[^1] - '0'), (element.State, element.Frame));
    }
}
