namespace Qeth.Dev;

/// <summary>
/// What the timed games share: their scale, the floor timed beside them, and the picture cache that a first start
/// leaves.
/// </summary>
sealed class Rig : IDisposable
{
    readonly TempFolder pictures = new();
    readonly List<double> floors = [];

    public Rig(float scale)
    {
        Scale = scale;
        FillPictureCache(new() { Profile = Preset.MidGame.WithDungeonEvent(), PictureCache = pictures.Path });
    }

    public float Scale { get; }

    /// <summary>Every floor timed so far, in milliseconds.</summary>
    public IReadOnlyList<double> Floors => floors;

    public static void FillPictureCache(PlayerSetup setup)
    {
        using var player = Player.Boot(setup);
        PictureCache.Current.Filling.Wait();
    }

    /// <summary>
    /// Runs a part with the floor timed before and after it, and gives the mean of the two. Parts run one after
    /// another share the floor between them, so that floor and parts alternate and each part's ratios are over the
    /// floor of the same moments, even on a machine whose speed wanders.
    /// </summary>
    public (T Result, double Floor) Beside<T>(Func<T> part)
    {
        if (floors.Count == 0)
            floors.Add(TimeFloor());
        var before = floors[^1];
        var result = part();
        floors.Add(TimeFloor());
        return (result, (before + floors[^1]) / 2);
    }

    public Player Boot(PlayerSetup setup, FrameTimer timer) =>
        Player.Boot(setup with { RunFrame = timer.RunFrame, PictureCache = pictures.Path });

    public void Dispose() => pictures.Dispose();

    double TimeFloor() => Floor.Measure(Scale, frames: Floor.BesideFrames);
}
