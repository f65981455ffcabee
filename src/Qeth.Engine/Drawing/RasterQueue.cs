using System.Collections.Concurrent;

namespace Qeth.Engine;

/// <summary>
/// Rasterises on every core. What an image shows is recorded when it is ordered, on the scene's thread, unless the
/// queue records later and the picture can be painted anywhere; its pixels are painted, in bands, by <see cref="Finish"/>.
/// </summary>
/// <param name="recordsLater">For a queue that is finished off the scene's thread.</param>
sealed class RasterQueue(bool recordsLater = false)
{
    // The bands depend on the image alone, so that every machine paints the same pixels.
    const int BandPixels = 24_000;
    const int MostBands = 24;

    sealed record Band(SKPicture Picture, IntPtr Pixels, SKImageInfo Info, int Top);

    readonly List<Band> bands = [];
    readonly List<IDisposable> inUse = [];
    readonly List<(SKBitmap Bitmap, Action<SKCanvas> Paint)> unrecorded = [];

    RasterQueue? followers;

    public bool IsEmpty => bands.Count == 0 && unrecorded.Count == 0 && followers?.IsEmpty != false;

    /// <summary>For images that are painted from those of this queue, and so after them.</summary>
    public RasterQueue Followers => followers ??= new(recordsLater);

    /// <summary>An image that the caller owns, and must not draw before <see cref="Finish"/>.</summary>
    /// <param name="paintsAnywhere">The painting reads nothing of the scene, and may run on any thread.</param>
    public SKImage Order(int width, int height, Action<SKCanvas> paint, bool paintsAnywhere = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        bitmap.SetImmutable();
        inUse.Add(bitmap);
        if (recordsLater && paintsAnywhere)
            unrecorded.Add((bitmap, paint));
        else
            Cut(Record(bitmap.Info, paint), bitmap);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>What has been ordered so far, to be finished elsewhere; this queue is left empty.</summary>
    public RasterQueue TakeOrders()
    {
        var taken = new RasterQueue(recordsLater) { followers = followers };
        taken.bands.AddRange(bands);
        taken.inUse.AddRange(inUse);
        taken.unrecorded.AddRange(unrecorded);
        bands.Clear();
        inUse.Clear();
        unrecorded.Clear();
        followers = null;
        return taken;
    }

    // A recorder, and a surface, made anew cost two kilobytes each of the collector's memory, so that a figure that
    // changes pose filled the youngest generation in seconds. Each thread keeps a recorder; one recording within
    // another has one of its own.
    [ThreadStatic]
    static SKPictureRecorder? spareRecorder;

    static SKPicture Record(SKImageInfo info, Action<SKCanvas> paint)
    {
        var recorder = spareRecorder ?? new SKPictureRecorder();
        spareRecorder = null;
        try
        {
            paint(recorder.BeginRecording(info.Rect));
        }
        catch
        {
            recorder.Dispose();
            throw;
        }
        var picture = recorder.EndRecording();
        if (spareRecorder is null)
            spareRecorder = recorder;
        else
            recorder.Dispose();
        return picture;
    }

    void Cut(SKPicture picture, SKBitmap bitmap)
    {
        var info = bitmap.Info;
        inUse.Add(picture);
        var count = Math.Clamp(info.Width * info.Height / BandPixels, 1, MostBands);
        var rows = (info.Height + count - 1) / count;
        for (var top = 0; top < info.Height; top += rows)
        {
            var part = info.WithSize(info.Width, Math.Min(rows, info.Height - top));
            bands.Add(new Band(picture, bitmap.GetPixels() + top * info.RowBytes, part, top));
        }
    }

    // Reading a picture from the disk is much of the cost of recording it, so all are recorded side by side. One
    // that fails is left empty, as a node that fails to draw is, and the failure is thrown once all are painted.
    Exception? RecordAll()
    {
        var (pictures, failures) = (new SKPicture[unrecorded.Count], new ConcurrentQueue<Exception>());
        Cores.Share(
            unrecorded.Count,
            i =>
            {
                var (bitmap, paint) = unrecorded[i];
                try
                {
                    pictures[i] = Record(bitmap.Info, paint);
                }
                catch (Exception error)
                {
                    failures.Enqueue(error);
                    pictures[i] = Record(bitmap.Info, _ => { });
                }
            }
        );
        for (var i = 0; i < pictures.Length; i++)
            Cut(pictures[i], unrecorded[i].Bitmap);
        unrecorded.Clear();
        return failures.TryPeek(out var first) ? first : null;
    }

    public void Finish()
    {
        if (IsEmpty)
            return;
        var failure = unrecorded.Count > 0 ? RecordAll() : null;
        if (bands is [var only])
            Paint(only);
        else
            Cores.Share(bands.Count, band => Paint(bands[band]));
        bands.Clear();
        inUse.ForEach(item => item.Dispose());
        inUse.Clear();
        followers?.Finish();
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    static void Paint(Band band)
    {
        using var pixels = new SKBitmap();
        pixels.InstallPixels(band.Info, band.Pixels, band.Info.RowBytes);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(0, -band.Top);
        band.Picture.Playback(canvas);
    }
}
