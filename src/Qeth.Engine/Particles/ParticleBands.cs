namespace Qeth.Engine;

/// <summary>
/// Paints a run of particle systems in bands of rows, shared out over the cores. The last chain of a won date bursts every gem
/// on the board at once, and one core alone takes a third of a frame over their particles.
/// </summary>
/// <remarks>Each pixel is painted by one band, in the order of the run, so the picture is the same as painted whole.</remarks>
sealed class ParticleBands : IDisposable
{
    /// <summary>Fewer systems are painted faster on the scene's thread alone.</summary>
    public const int LeastSystems = 8;

    // As many as PlaybackBands gives the same rows, for the same reason: the bursts lie in the rows of the board.
    const int FewestBands = PlaybackBands.FewestBands;
    const int MostBands = PlaybackBands.MostBands;

    readonly Brush[] brushes = [.. Enumerable.Range(0, MostBands).Select(_ => new Brush())];
    readonly List<(ParticleSystem System, DrawContext Context)> run = [];
    readonly Exception?[] failures = new Exception?[MostBands];
    readonly BandCanvases canvases = new(MostBands);
    readonly Action<int> paintBand;
    SKPixmap? target;
    SKRectI area;
    int bands;

    public ParticleBands() => paintBand = PaintBand;

    /// <summary>Adds a system, already prepared to paint, with the context it paints in on the canvas.</summary>
    public void Add(ParticleSystem system, in DrawContext context) => run.Add((system, context));

    /// <summary>Whether the canvas has pixels of its own, and a clip that is a rectangle tall enough to share.</summary>
    public static bool CanPaintOn(SKCanvas canvas)
    {
        using var pixmap = canvas.Surface?.PeekPixels();
        return pixmap is not null && canvas.IsClipRect && canvas.DeviceClipBounds.Height >= FewestBands;
    }

    /// <summary>Paints what was added onto a canvas that <see cref="CanPaintOn"/> allows, and forgets it.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var pixmap = canvas.Surface?.PeekPixels();
        (target, area) = (pixmap, canvas.DeviceClipBounds);
        bands = PlaybackBands.For(area.Height);
        Cores.Share(bands, paintBand);
        target = null;
        run.Clear();
        for (var band = 0; band < bands; band++)
        {
            if (failures[band] is { } failure)
                Log.Exception(failure);
            failures[band] = null;
        }
    }

    public void Dispose()
    {
        foreach (var brush in brushes)
            brush.Dispose();
        canvases.Dispose();
    }

    void PaintBand(int band)
    {
        var (top, bottom) = (area.Top + area.Height * band / bands, area.Top + area.Height * (band + 1) / bands);
        var canvas = canvases.Over(band, target!);
        canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
        try
        {
            foreach (var (system, context) in run)
                system.Paint(context.Elsewhere(canvas, brushes[band]));
        }
        catch (Exception failure)
        {
            failures[band] = failure;
        }
    }
}
