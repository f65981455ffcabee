namespace Qeth.Game.Server;

partial class NewServerManager
{
    const int SyncCheckSeconds = 10;
    const int StaleProfileSeconds = 30;

    bool isSyncStarted;

    // Seconds since the server last sent profile data.
    int lastUpdateTime;

    /// <summary>Reads and imports the whole profile, without waiting for the queue.</summary>
    public void GetProfile(Action? callback = null, Action<ServerFailure>? onFailure = null)
    {
        SendUnqueued(
            new ProcessQueueData<SRIProfile>(ServerData.Token, ApiPaths.Profile, null, OnAnswer)
            {
                OnFailure = onFailure,
            }
        );

        void OnAnswer(ServerResponse<SRIProfile> answer)
        {
            if (answer.First() is { } profile && TryImport("profile", () => Store.ParseServerProfileData(profile)))
            {
                ResetLastUpdateTime();
                callback?.Invoke();
            }
            else
                onFailure?.Invoke(ServerFailure.Empty);
        }
    }

    /// <summary>From now on the profile is read again whenever the server has said nothing of it for a while.</summary>
    public void StartServerSync()
    {
        if (isSyncStarted)
            return;
        isSyncStarted = true;
        AsyncTool.ExecuteAsync(ServerSync());
    }

    IEnumerator ServerSync()
    {
        while (true)
        {
            // A full reload has no request key until its login, and then reads the profile itself.
            if (lastUpdateTime >= StaleProfileSeconds && Player.ServerData.Token != "")
                GetProfile();
            yield return Wait.Seconds(SyncCheckSeconds);
            lastUpdateTime += SyncCheckSeconds;
        }
    }

    void ResetLastUpdateTime() => lastUpdateTime = 0;

    void ImportDiff(IEnumerable<BaseResponseItems?>? items) => Store.ParseServerProfileData(GetProfileDiff(items));

    // The item with the highest id is the newest; those without an id come last.
    SRIProfile? GetProfileDiff(IEnumerable<BaseResponseItems?>? items)
    {
        ResetLastUpdateTime();
        return items?.Where(item => item?.diff is not null).OrderByDescending(item => item!.id).FirstOrDefault()?.diff;
    }
}
