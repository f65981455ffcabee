namespace Qeth.Game.Sound;

/// <summary>Music that plays while its node is shown, for the loading screen: there the sound manager is not ready.</summary>
public sealed class AudioSourceWrapper(string musicId) : Component
{
    public AudioSource Source { get; } = new() { Loop = true };

    // The store holds no settings until loading has ended, so the stored one is read directly.
    static bool IsSoundOn => Prefs.GetInt(SettingsData.SoundKey, fallback: 1) == 1;

    protected override void OnCreate() =>
        Node.Attach(Source).Clip = ResourceManager.Instance.GetResource<AudioClip>(musicId);

    protected override void OnEnable()
    {
        // After a reload, the last screen's music would still be playing.
        SoundManager.Instance.StopMusic();
        Source.Volume = IsSoundOn ? 1 : 0;
        Source.Play();
    }
}
