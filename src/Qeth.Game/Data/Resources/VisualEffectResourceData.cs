namespace Qeth.Game.Data;

public class VisualEffectResourceData : BaseResourceData
{
    /// <summary>Seconds; from the "playback" object of the effect's file.</summary>
    public float Duration;
}
