using System.Collections.Concurrent;

namespace Qeth.Game.Core;

/// <summary>The boot object and the root of the running game's state. A host starts the game with <c>Init</c>.</summary>
public partial class MainInterface : Singleton<MainInterface>
{
    readonly ConcurrentQueue<Action> actions = new();

    public DynamicData PlayerData { get; private set; } = new();

    /// <summary>Null until the first download.</summary>
    public MainConfig? Config { get; internal set; }
    public string CountryCode { get; private set; } = "";

    /// <summary>Set when the first start-up ends; a reload does not clear it.</summary>
    public bool IsLoadingComplete { get; private set; }

    /// <summary>
    /// Runs the action at the start of a later frame. Any thread may call this, on an instance that it was handed by
    /// the main thread.
    /// </summary>
    public void ExecuteInMainThread(Action action) => actions.Enqueue(action);

    protected override void Update()
    {
        while (actions.TryDequeue(out var action))
            action();

        foreach (var zone in PlayerData.ZonesData.Values)
        {
            if (zone.TimeToProfit > 0)
                zone.TimeToProfit -= Time.Delta;
        }
    }
}
