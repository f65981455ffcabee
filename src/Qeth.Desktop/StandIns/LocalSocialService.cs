/*
 * Completes its set-up at once and logs social events.
 */
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

sealed class LocalSocialService(Action<string> log) : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete)
    {
        // Set before the callback, which may already check it.
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => log("[social] app activated");

    public void LogAppEvent(string name) => log($"[social] {name}");
}
