namespace Qeth.Game.Data;

public class SettingsData
{
    public const string SoundKey = "SoundOn";
    public const string ReplicasKey = "ReplicasOn";

    /// <summary>Music and sound effects.</summary>
    public bool IsSoundOn;

    /// <summary>The girls' voice lines.</summary>
    public bool IsReplicasOn;
}
