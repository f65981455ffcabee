namespace Qeth.Game.Server;

partial class NewServerManager
{
    const int SyncCheckSeconds = 10;
    const int StaleProfileSeconds = 30;

    bool isSyncStarted;

    // Seconds since the server last sent profile data.
    int lastUpdateTime;

    // A full reload has no request key until its login, and then reads the profile itself.
    bool IsReloading => Status != ServerManagerStatus.DataLoaded || ServerData != Player.ServerData;

    /// <summary>Reads and imports the whole profile, without waiting for the queue.</summary>
    /// <param name="callback">Runs after every answer that could be read, unless the caller takes its failures.</param>
    /// <param name="onFailure">
    /// Hears of an answer without a profile in place of the callback. Start-up takes these: it would otherwise show a
    /// returning player the progress that the store holds before any profile has come.
    /// </param>
    public void GetProfile(Action? callback = null, Action<ServerFailure>? onFailure = null)
    {
        var hasMetAction = predictions.WatchForActions();
        CheckInternetConnection(
            () =>
                SendUnqueued(
                    new ProcessQueueData<SRIProfile>(ServerData.Token, ApiPaths.Profile, null, OnAnswer)
                    {
                        OnFailure = onFailure,
                    }
                ),
            onFailure
        );

        void OnAnswer(ServerResponse<SRIProfile> answer)
        {
            if (!IsReloading && hasMetAction())
                StartRoutine(ReadAgain());
            // An item that says the request was refused holds no profile, and the flags that it leaves unset would
            // overwrite the stored ones.
            else if (answer.First() is { error_message.Length: > 0 })
                NoProfile(ServerFailure.Refused);
            else if (answer.First() is { } profile && TryImport("profile", () => Store.ParseServerProfileData(profile)))
            {
                if (predictions.AreInDoubt)
                    QuestManager.Instance.ActualizeRunningQuests();
                predictions.Forget();
                ResetLastUpdateTime();
                callback?.Invoke();
            }
            else
                NoProfile(ServerFailure.Empty);
        }

        void NoProfile(ServerFailure failure)
        {
            if (onFailure is null)
                callback?.Invoke();
            else
                onFailure(failure);
        }

        // The profile may be older than the action that it met, and would then undo it on the screen.
        IEnumerator ReadAgain()
        {
            yield return Wait.Until(() => predictions.AreSettled);
            if (IsReloading)
                onFailure?.Invoke(ServerFailure.TechnicalWorks);
            else
                GetProfile(callback, onFailure);
        }
    }

    /// <summary>From now on the profile is read again after a failed action, and after a long silence.</summary>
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
            if ((lastUpdateTime >= StaleProfileSeconds || predictions.AreInDoubt) && !IsReloading)
                GetProfile();
            yield return Wait.Seconds(SyncCheckSeconds);
            lastUpdateTime += SyncCheckSeconds;
        }
    }

    void ResetLastUpdateTime() => lastUpdateTime = 0;

    void ImportDiff(IEnumerable<BaseResponseItems?>? items) => ImportDiff(GetProfileDiff(items));

    void ImportDiff(SRIProfile? diff) => Store.ParseServerProfileData(predictions.Screen(diff));

    SRIProfile? GetProfileDiff(IEnumerable<BaseResponseItems?>? items)
    {
        ResetLastUpdateTime();
        return NewestDiff(items);
    }

    // The item with the highest id is the newest; those without an id come last.
    static SRIProfile? NewestDiff(IEnumerable<BaseResponseItems?>? items) =>
        items?.Where(item => item?.diff is not null).OrderByDescending(item => item!.id).FirstOrDefault()?.diff;
}
