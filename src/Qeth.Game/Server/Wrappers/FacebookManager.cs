namespace Qeth.Game.Server;

/// <summary>Keeps the social service awake and logs app events with it.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    static ISocialService Social => Scene.Current.Get<ISocialService>();

    /// <param name="callback">Is told whether the service is ready.</param>
    public void InitFB(Action<bool>? callback = null)
    {
        if (Social.IsInitialized)
            Activate();
        else
            Social.Init(Activate);

        void Activate()
        {
            if (Social.IsInitialized)
                Social.ActivateApp();
            callback?.Invoke(Social.IsInitialized);
        }
    }

    public void SendEvent(string eventName)
    {
        if (Social.IsInitialized)
            Social.LogAppEvent(eventName);
    }

    protected override void OnCreate()
    {
        Scene.FocusChanged.Subscribe(this, OnFocusChanged);
        InitFB();
    }

    void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            InitFB();
    }
}
