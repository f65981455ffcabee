namespace Qeth.Game.Services;

public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Completes on the main thread, whether or not the service came up.</summary>
    void Init(Action onComplete);

    void ActivateApp();

    void LogAppEvent(string name);
}
