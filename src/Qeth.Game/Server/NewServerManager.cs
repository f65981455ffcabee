namespace Qeth.Game.Server;

/// <summary>
/// The game's only channel to the game server. Actions go one at a time through a queue; profile reads and analytics
/// go beside it. A request that fails is never repeated: the next profile read brings the server's state back.
/// </summary>
public sealed partial class NewServerManager : Singleton<NewServerManager>
{
    QueueResolver queueResolver = new();
    string lastKey = "";

    public ServerManagerStatus Status { get; private set; }
    public ServerURL ServerType { get; private set; }
    public string URL { get; private set; } = "";
    public ServerData ServerData { get; private set; } = new();

    static StaticData Store => StaticData.Data;
    static DynamicData Player => DynamicData.Current;

    // An action answered in the middle of a reload still has its quest reports to send.
    string Key => ServerData.Token == "" ? lastKey : ServerData.Token;

    /// <summary>Runs before the version check, at the first start and at every full reload.</summary>
    public void Init()
    {
        MainLogger.Log(LogErrorType.Debug, $"Server type: {ServerType}");
        ServerData = Player.ServerData;
        if (MainInterface.Instance.Config is { ServerType: ServerURL.Production or ServerURL.Test } config)
        {
            ServerType = config.ServerType;
            URL =
                (ServerType == ServerURL.Test ? config.AndroidTestServerURL : config.AndroidProductionServerURL) ?? "";
        }
        Status = ServerManagerStatus.Inited;
        queueResolver.Retire();
        queueResolver = new QueueResolver();
        StartRoutine(queueResolver.Run(Fire));
    }
}

public enum ServerManagerStatus
{
    Idle,
    Inited,
    Connecting,
    Connected,
    Disconnected,
    LoadingStaticData,
    LoadingDynamicData,
    UpdateProfile,
    DataLoaded,
}
