namespace Qeth.Dev;

/// <summary>What the timed games share: their scale, the floor, and the picture cache that a first start leaves.</summary>
sealed class Rig : IDisposable
{
    readonly TempFolder pictures = new();

    public Rig(float scale)
    {
        (Scale, Floor) = (scale, Dev.Floor.Measure(scale));
        FillPictureCache(new() { Profile = Preset.MidGame.WithDungeonEvent(), PictureCache = pictures.Path });
    }

    public float Scale { get; }

    /// <summary>In milliseconds.</summary>
    public double Floor { get; }

    public static void FillPictureCache(PlayerSetup setup)
    {
        using var player = Player.Boot(setup);
        PictureCache.Current.Filling.Wait();
    }

    public Player Boot(PlayerSetup setup, FrameTimer timer) =>
        Player.Boot(setup with { RunFrame = timer.RunFrame, PictureCache = pictures.Path });

    public void Dispose() => pictures.Dispose();
}
