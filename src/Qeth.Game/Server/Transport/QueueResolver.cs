namespace Qeth.Game.Server;

/// <summary>Sends requests one at a time, in order. One that fails or stalls holds up the rest for three seconds.</summary>
sealed class QueueResolver
{
    const int MaxWaitSeconds = 3;

    readonly Queue<ProcessQueueData> mainQueue = new();
    ProcessQueueData? sending;
    long startSendingUtc;
    bool isRetired;

    public bool IsEmpty => mainQueue.Count == 0;

    // A device clock that is set back must not hold the queue until it has caught up.
    bool IsBusy => sending is not null && Math.Abs(Time.UnixSeconds - startSendingUtc) < MaxWaitSeconds;

    public void AddToQueue(ProcessQueueData request) => mainQueue.Enqueue(request);

    /// <summary>Takes out the requests that are still waiting.</summary>
    public ProcessQueueData[] Reset()
    {
        var dropped = mainQueue.ToArray();
        mainQueue.Clear();
        return dropped;
    }

    /// <summary>Lets the dispatch routine end once it has sent what it holds.</summary>
    public void Retire() => isRetired = true;

    /// <param name="fire">Starts a request, and runs the given action once its answer has been handled.</param>
    public IEnumerator Run(Action<ProcessQueueData, Action> fire)
    {
        while (!(isRetired && IsEmpty))
        {
            if (!IsEmpty && !IsBusy)
                Dispatch(mainQueue.Dequeue(), fire);
            yield return null;
        }
    }

    void Dispatch(ProcessQueueData request, Action<ProcessQueueData, Action> fire)
    {
        sending = request;
        startSendingUtc = Time.UnixSeconds;
        fire(request, () => Release(request));
    }

    // The late answer of a stalled request must not release the one that went after it.
    void Release(ProcessQueueData request)
    {
        if (ReferenceEquals(sending, request))
            sending = null;
    }
}
