namespace Qeth.Game.Sound;

/// <summary>Makes an audio source outside the sound manager obey the sound setting that holds when it appears.</summary>
public sealed class AudioSourceWrapper : Component
{
    protected override void OnCreate() =>
        Node.Get<AudioSource>()?.Volume = StaticData.Data.SettingsData.IsSoundOn ? 1 : 0;
}
