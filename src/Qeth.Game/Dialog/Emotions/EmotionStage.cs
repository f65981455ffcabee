namespace Qeth.Game.Dialog;

/// <summary>How one feature of the face moves during an emotion. Times are in seconds.</summary>
public sealed class EmotionStage
{
    public string Title = "";
    public EmotionDuration Duration;
    public EmotionTargetType TargetType;

    /// <summary>The number of frames in the strip.</summary>
    public int FrameRate = 1;
    public List<EmotionSprite> Sprite = [];
    public EmotionEndFrame EndFrame;
    public float DelayBetweenFrames;

    /// <summary>Before the first frame and, in a loop, from one start to the next.</summary>
    public float StartOffset;
    public float EndOffset;
}

/// <summary>A horizontal strip of frames. The chances of a stage's strips add up to 1.</summary>
public sealed record EmotionSprite(string SpriteId, float ChanceToPlay);

public enum EmotionTargetType
{
    Eye,
    Mouth,
    Eyebrows,
}

public enum EmotionDuration
{
    Onse,
    Loop,
    StayFirstFrame,
    StayLastFrame,
}

public enum EmotionEndFrame
{
    FirstFrame,
    LastFrame,
}
