/*
 * Plays one facial feature's strip for a stage. Init stores the stage and schedules StartAnimation
 * after its offset; that rewinds and then either holds a frame or ticks ChangeFrame, which runs
 * forward and back. A one-shot stage finishes in CompleteAnimation, which calls the callback; held
 * and looped stages do not get there. The two tween fields let a rewind cancel the ticks while the
 * repeated starts go on.
 */
namespace Qeth.Game.Dialog;

public enum EmotionState
{
    Stopped,
    Stopping,
    Playing,
}

/// <summary>Animates eyes, a mouth or eyebrows by stepping through a strip and back. Its rectangle is one frame.</summary>
public sealed class AnimationElement : View
{
    const int LoopCount = 999;

    Image target = null!;
    EmotionStage info = new();
    Action<EmotionStage>? onCompleteCallback;
    bool isReverseAnimation;
    Tween? animationTween;
    Tween? changeFrameTween;

    public EmotionState State { get; private set; }

    public int Frame
    {
        get;
        private set
        {
            field = value;
            // The strip is as many rectangles wide as it has frames, and slides behind the mask.
            target.AnchorMin = new Vector2(-value, 0);
            // With 4 frames, frame 2 gives anchors from -2 to 2, so the third frame lies over 0 to
            // 1.
            target.AnchorMax = new Vector2(info.FrameRate - value, 1);
        }
    }

    int LastFrame => info.FrameRate - 1;
    bool IsOnEndFrame => Frame == (info.EndFrame == EmotionEndFrame.LastFrame ? LastFrame : 0);

    public void Init(EmotionStage stage, Action<EmotionStage>? onComplete = null)
    {
        this.KillTweens();
        (info, onCompleteCallback) = (stage, onComplete);
        // Needs info to be set already, because the anchors and the choice of strip read it.
        Rewind();
        animationTween = this.Every(stage.StartOffset, StartAnimation)
            .Looped(stage.Duration == EmotionDuration.Loop ? LoopCount : 1)
            .Unscaled();
    }

    /// <summary>Lets the strip run on to its end frame, and stops it there.</summary>
    public IEnumerator Stop()
    {
        State = EmotionState.Stopping;
        // Killed before the wait, or the next start of a loop would rewind the strip.
        animationTween?.Kill();
        // A strip that stands still would never get there.
        while (!IsOnEndFrame && changeFrameTween is { IsDone: false })
            yield return Wait.EndOfFrame;
        changeFrameTween?.Kill();
        State = EmotionState.Stopped;
    }

    protected override Node Build() => Layers(target = new Image(null, ImageFit.Stretch).Fill()).Masked();

    protected override void OnDisable() => this.KillTweens();

    void StartAnimation()
    {
        State = EmotionState.Playing;
        Rewind();
        if (info.Duration == EmotionDuration.StayLastFrame)
            Frame = LastFrame;
        else if (info.Duration != EmotionDuration.StayFirstFrame)
            changeFrameTween = this.Every(info.DelayBetweenFrames, ChangeFrame)
                .Looped(Math.Max(1, 2 * LastFrame))
                .Unscaled();
    }

    void Rewind()
    {
        changeFrameTween?.Kill();
        (Frame, isReverseAnimation) = (0, false);
        ChangeTargetSprite();
    }

    void ChangeTargetSprite()
    {
        // With chances 0.7 and 0.3, a roll of 0.8 passes the first and takes the second. The first
        // strip is the fallback if rounding keeps the sum below the roll, so the list must not be
        // empty.
        var (roll, sum) = (Rng.Value, 0f);
        var strip = info.Sprite.Find(sprite => roll <= (sum += sprite.ChanceToPlay)) ?? info.Sprite[0];
        target.Sprite = Art.Sprite(strip.SpriteId);
    }

    /// <summary>
    /// With 4 frames the ticks give 1, 2, 3, 2, 1, 0, which is 2 * LastFrame. A one-shot that ends
    /// on the last frame stops at the third tick.
    /// </summary>
    void ChangeFrame()
    {
        Frame = Math.Clamp(Frame + (isReverseAnimation ? -1 : 1), 0, LastFrame);
        if (Frame == LastFrame || Frame == 0)
            isReverseAnimation = Frame == LastFrame;
        if (!IsOnEndFrame || info.Duration == EmotionDuration.Loop)
            return;
        changeFrameTween?.Kill();
        this.After(info.EndOffset, CompleteAnimation).Unscaled();
    }

    void CompleteAnimation()
    {
        State = EmotionState.Stopped;
        onCompleteCallback?.Invoke(info);
    }
}
