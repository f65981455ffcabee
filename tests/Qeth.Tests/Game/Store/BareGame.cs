/*
 * Gives tests a scene whose time moves only through Run, and keeps the logged lines so that they
 * can check for errors. A derived class fills the static store itself, through Import or the
 * store's own parsing.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Protocol;

namespace Qeth.Tests.Store;

/// <summary>A scene with the game's managers in it, but no start-up and no server.</summary>
public abstract class BareGame : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected BareGame()
    {
        Scene = new Scene(Clock, seed: 1);
        Scene.Provide(new StoredSettings());
        Scene.Logged += (level, line) => Logged.Add((level, line));
    }

    private protected ManualClock Clock { get; } = new();
    protected Scene Scene { get; }
    protected List<(LogLevel Level, string Line)> Logged { get; } = [];
    protected static StaticData Store => StaticData.Data;

    protected IEnumerable<string> Errors => Logged.Where(log => log.Level >= LogLevel.Error).Select(log => log.Line);

    public virtual void Dispose()
    {
        Scene.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Import(string profileJson) =>
        Store.ParseServerProfileData(WireJson.Deserialize<SRIProfile>(profileJson));

    /// <summary>
    /// A part of a frame runs as a whole one: 0.02 seconds is 1.2 frames, so two are run. The clock
    /// moves first and replies are delivered before the step, so the scene sees both in the same
    /// frame.
    /// </summary>
    protected void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Scene.TryGet<Network>()?.Deliver();
            Scene.Step(FrameSeconds);
        }
    }
}
