namespace Qeth.Game.UI;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class UISoundButton(string soundId) : Component
{
    protected override void OnCreate() => Node.Get<Button>()?.Acknowledged.Subscribe(this, Play);

    void Play()
    {
        Log.Info("Play sound " + soundId);
        SoundManager.Instance.PlaySound(soundId, true, false);
    }
}
