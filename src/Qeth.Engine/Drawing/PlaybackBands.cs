namespace Qeth.Engine;

/// <summary>
/// Paints a large area on several cores. What the nodes draw is recorded on the scene's thread, which costs little,
/// and played back in bands of rows, shared out over the cores. The first frames of a screen, and the pictures of its still
/// nodes, cover the whole canvas, and on one core alone they took up to three frames at the size of a maximised window.
/// </summary>
/// <remarks>
/// Each band plays back all of the recording, in the same coordinates and clipped to its rows, so the picture is the one
/// painted whole, but for a shade in a few pixels where a rounded edge crosses the first row of a band. The bands are
/// rows of the whole canvas, so that they fall on every machine, and in every area, where they fall in the whole.
/// </remarks>
sealed class PlaybackBands : IDisposable
{
    // Below this many pixels, recording and sharing out cost about as much as they save.
    const int LeastPixels = 1 << 17;

    // A band for each BandRows rows of the canvas, from FewestBands to MostBands: thin enough that work piled in a few
    // rows, such as the bursts of a whole board as a date ends, is shared out too. With eight bands at the size of a
    // maximised window, the rows of the board fell to four or five cores, and its last frames took up to 11 ms.
    public const int FewestBands = 8;
    public const int MostBands = 16;
    const int BandRows = 120;

    readonly SKPictureRecorder recorder = new();
    readonly Action<int> playBand;
    readonly Exception?[] failures = new Exception?[MostBands];
    readonly BandCanvases canvases = new(MostBands);
    SKCanvas? target;
    SKPicture? recording;
    SKPixmap? pixels;
    SKRectI area;
    int bands;

    public PlaybackBands() => playBand = PlayBand;

    /// <summary>
    /// A canvas to draw an area of <paramref name="canvas"/> onto, in its pixels, and then to give to
    /// <see cref="PlayBack"/>: a recording where that pays, else the canvas itself.
    /// </summary>
    public SKCanvas Begin(SKCanvas canvas, SKRectI area)
    {
        if (
            target is not null
            || (long)area.Width * area.Height < LeastPixels
            || canvas.Surface?.PeekPixels() is not { } found
        )
            return canvas;
        (target, pixels, this.area) = (canvas, found, SKRectI.Intersect(area, found.Info.Rect));
        bands = For(found.Height);
        return recorder.BeginRecording(SKRect.Create(this.area.Left, this.area.Top, this.area.Width, this.area.Height));
    }

    /// <summary>Paints what was drawn on the recording that <see cref="Begin"/> gave; nothing if it gave the canvas.</summary>
    public void PlayBack(SKCanvas drawnOn)
    {
        if (target is null || drawnOn == target)
            return;
        using (recording = recorder.EndRecording())
            Cores.Share(bands, playBand);
        pixels!.Dispose();
        (target, pixels, recording) = (null, null, null);
        for (var band = 0; band < bands; band++)
        {
            if (failures[band] is { } failure)
                Log.Exception(failure);
            failures[band] = null;
        }
    }

    public void Dispose()
    {
        recorder.Dispose();
        canvases.Dispose();
    }

    /// <summary>How many bands the rows of a canvas so tall are painted in.</summary>
    public static int For(int height) => Math.Clamp(height / BandRows, FewestBands, MostBands);

    void PlayBand(int band)
    {
        var height = pixels!.Height;
        var (top, bottom) = (
            Math.Max(area.Top, height * band / bands),
            Math.Min(area.Bottom, height * (band + 1) / bands)
        );
        if (top >= bottom)
            return;
        try
        {
            var canvas = canvases.Over(band, pixels);
            canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
            canvas.DrawPicture(recording);
        }
        catch (Exception failure)
        {
            failures[band] = failure;
        }
    }
}
