namespace Qeth.Game.Data;

/// <summary>How a sound is played. The values come from the "playback" object of its file.</summary>
public class SoundResourceData : BaseResourceData
{
    public float Volume = 1;

    /// <summary>Seconds; zero or less means the length of the clip.</summary>
    public float Duration;
    public SoundType SoundType;
    public SoundPlaymode PlayMode;

    /// <summary>Seconds of delay before it starts.</summary>
    public float Offset;
}

public enum SoundType
{
    SFX,
    Music,
    Ambient,
    Replica,
}

public enum SoundPlaymode
{
    Single,
    Loop,
    Stretch,
}
