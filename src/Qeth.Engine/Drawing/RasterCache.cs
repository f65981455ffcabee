using System.Diagnostics;

namespace Qeth.Engine;

/// <summary>
/// The rasters of a scene's sprites. Past its budget it drops those drawn longest ago. A picture that may arrive late
/// is painted on other threads after the frame, so that a screen's first frame does not wait for all of its art.
/// </summary>
/// <param name="arrived">Called on another thread when pictures painted there are ready, with what went wrong.</param>
public sealed class RasterCache(Action<Exception?> arrived)
{
    // Some two dozen canvases at 540×960. A larger window keeps as many canvases of its own, or the town under a popup
    // is dropped while the popup shows, and painted again, for a tenth of a second, when the popup closes.
    const long BudgetBytes = 48 << 20;
    const float BudgetScale = 0.5f;

    readonly record struct Key(Sprite Sprite, int Width, int Height, float SliceScale, SKColor Dye);

    sealed class Entry(SKImage image, Task painting)
    {
        public SKImage Image { get; } = image;

        /// <summary>Done once the pixels are there.</summary>
        public Task Painting { get; } = painting;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastDrawn { get; set; }
        public bool? IsSolid { get; set; }
    }

    readonly Dictionary<Key, Entry> entries = [];
    readonly RasterQueue late = new(recordsLater: true);
    TaskCompletionSource? gathering;

    static readonly TimeSpan RecordingPerFrame = TimeSpan.FromMilliseconds(3);

    // One batch at a time, so that a picture painted from another finds it painted.
    Task painting = Task.CompletedTask;
    TimeSpan recordedThisFrame;
    long frameStarted;
    bool hasPostponed;

    // Set when a frame put pictures off for being busy. The next one records them however long it has taken.
    bool isBusy,
        wasBusy;
    int hasArrived;
    long bytes;
    long frame;

    /// <summary>The sprite at that pixel size. The image is only good for a <see cref="DrawContext"/>, in this frame.</summary>
    /// <param name="dye">A lasting colour to multiply by. Tinting as it is drawn takes forty times as long as a copy.</param>
    /// <param name="sliceScale">For a sliced sprite, which is stretched: the pixels a unit of its margins.</param>
    public SKImage Get(Sprite sprite, int width, int height, Color? dye = null, float sliceScale = 0) =>
        Painted(Find(KeyOf(sprite, width, height, dye, sliceScale), Queue)).Image;

    /// <summary>As <see cref="Get"/>, but null while the picture is being painted on other threads.</summary>
    /// <remarks>
    /// A sprite that reads the scene's art as it paints, such as a photo put together from a figure, is recorded here,
    /// on the scene's thread, for a few milliseconds each. Once a frame has spent <see cref="RecordingPerFrame"/> so,
    /// such pictures wait for the next frame, so that a popup of several photos does not record them all in one. So
    /// they do in a frame that has already taken <see cref="BusyFrame"/>, unless the frame before it was busy too.
    /// </remarks>
    public SKImage? GetSoon(Sprite sprite, int width, int height, Color? dye = null, float sliceScale = 0)
    {
        var key = KeyOf(sprite, width, height, dye, sliceScale);
        var isNew = !entries.ContainsKey(key);
        if (isNew && !sprite.PaintsAnywhere && (recordedThisFrame >= RecordingPerFrame || IsBusy()))
        {
            hasPostponed = true;
            return null;
        }
        var started = Stopwatch.GetTimestamp();
        var entry = Find(key, late);
        if (isNew && !sprite.PaintsAnywhere)
            recordedThisFrame += Stopwatch.GetElapsedTime(started);
        return entry.Painting.IsCompleted ? entry.Image : null;
    }

    /// <summary>
    /// Half a frame at 60 Hz: one that has spent this long since its step began, as one that opens a screen may,
    /// records no picture on the scene's thread.
    /// </summary>
    internal TimeSpan BusyFrame { get; set; } = TimeSpan.FromMilliseconds(8);

    /// <summary>Marks the start of a frame's step, from which <see cref="BusyFrame"/> counts.</summary>
    internal void BeginFrame() => frameStarted = Stopwatch.GetTimestamp();

    bool IsBusy()
    {
        if (wasBusy || frameStarted == 0 || Stopwatch.GetElapsedTime(frameStarted) < BusyFrame)
            return false;
        isBusy = true;
        return true;
    }

    /// <summary>
    /// Has the sprite painted on other threads after this frame, at the pixels of the last drawing, so that the frame
    /// that first draws it need not paint it.
    /// </summary>
    public void Prepare(Sprite sprite, float units, int largest, Color? dye = null)
    {
        if (Scale > 0)
        {
            var pixels = Math.Clamp((int)MathF.Round(units * Scale), 1, largest);
            Find(KeyOf(sprite, pixels, pixels, dye, 0), late);
        }
    }

    /// <summary>Whether pictures that were let arrive late have yet to be shown.</summary>
    public bool IsAwaitingArrivals =>
        gathering is not null || hasPostponed || !painting.IsCompleted || Volatile.Read(ref hasArrived) == 1;

    /// <summary>Whether the sprite has no transparent point. False until it has been rasterised at that size.</summary>
    internal bool IsSolid(Sprite sprite, int width, int height) =>
        entries.TryGetValue(new Key(sprite, width, height, 0, SKColors.White), out var entry)
        && entry.Painting.IsCompleted
        && (entry.IsSolid ??= Raster.IsSolid(entry.Image));

    internal RasterQueue Queue { get; } = new();

    long Budget => (long)(BudgetBytes * Math.Max(1, Scale * Scale / (BudgetScale * BudgetScale)));

    /// <summary>The pixels a unit of the last drawing; zero before the first.</summary>
    internal float Scale { get; set; }

    /// <summary>The queue for pictures that may arrive late, and when those ordered in this frame will have.</summary>
    internal RasterQueue Late(out Task arrival)
    {
        arrival = (gathering ??= new()).Task;
        return late;
    }

    /// <summary>Whether pictures have arrived since the last call: what was drawn without them is out of date.</summary>
    internal bool TakeArrivals() => Interlocked.Exchange(ref hasArrived, 0) == 1;

    internal void EndFrame()
    {
        SendLate();
        recordedThisFrame = TimeSpan.Zero;
        (wasBusy, isBusy, frameStarted) = (isBusy, false, 0);
        // What waited is drawn again in the next frame, as if it had arrived late.
        if (hasPostponed)
        {
            hasPostponed = false;
            Interlocked.Exchange(ref hasArrived, 1);
            arrived(null);
        }
        if (bytes > Budget)
            DropOldest();
        frame++;
    }

    internal void Clear()
    {
        SendLate();
        painting.Wait();
        foreach (var entry in entries.Values)
        {
            Shrunk.Release(entry.Image);
            entry.Image.Dispose();
        }
        entries.Clear();
        bytes = 0;
    }

    static Key KeyOf(Sprite sprite, int width, int height, Color? dye, float sliceScale) =>
        new(sprite, width, height, sliceScale, dye?.ToSkia().WithAlpha(255) ?? SKColors.White);

    /// <summary>Waits for pictures that were ordered late, as a drawing that must be whole does.</summary>
    internal void Await(Task arrival)
    {
        if (arrival.IsCompleted)
            return;
        SendLate();
        arrival.Wait();
    }

    Entry Painted(Entry entry)
    {
        Await(entry.Painting);
        return entry;
    }

    // What was ordered late in this frame goes to other threads.
    void SendLate()
    {
        if (gathering is not { } batch)
            return;
        gathering = null;
        var pictures = late.TakeOrders();
        painting = painting.ContinueWith(
            _ =>
            {
                Exception? failure = null;
                try
                {
                    pictures.Finish();
                }
                catch (Exception error)
                {
                    failure = error;
                }
                Interlocked.Exchange(ref hasArrived, 1);
                batch.SetResult();
                arrived(failure);
            },
            TaskScheduler.Default
        );
    }

    Entry Find(Key key, RasterQueue queue)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            var image =
                key.SliceScale > 0 ? Stretch(key, queue)
                : key.Sprite.Sharp is { } sharp ? Blur(key, sharp, queue)
                : Order(key, queue);
            entry = new Entry(image, queue == late ? (gathering ??= new()).Task : Task.CompletedTask);
            entries[key] = entry;
            bytes += entry.Bytes;
        }
        entry.LastDrawn = frame;
        return entry;
    }

    // A picture painted from another is painted after it, in the same batch or a later one.
    Entry Source(Key key, RasterQueue queue) => queue == late ? Find(key, late) : Painted(Find(key, queue));

    static SKImage Order(Key key, RasterQueue queue) =>
        queue.Order(
            key.Width,
            key.Height,
            canvas =>
            {
                key.Sprite.PaintAtSize(canvas, key.Width, key.Height);
                if (key.Dye != SKColors.White)
                    canvas.DrawColor(key.Dye, SKBlendMode.Modulate);
            },
            key.Sprite.PaintsAnywhere
        );

    // As the sprite would paint itself, but off the scene's thread.
    SKImage Blur(Key key, Sprite sharp, RasterQueue queue)
    {
        var size = sharp.BlurredSize;
        var small = Source(KeyOf(sharp, size.Width, size.Height, Color.From(key.Dye), 0), queue).Image;
        using var soft = queue.Followers.Order(
            size.Width,
            size.Height,
            canvas => Raster.DrawBlurred(canvas, small),
            paintsAnywhere: true
        );
        var area = SKRect.Create(key.Width, key.Height);
        return queue.Followers.Followers.Order(
            key.Width,
            key.Height,
            canvas => canvas.DrawImage(soft, area, Raster.Smooth),
            paintsAnywhere: true
        );
    }

    SKImage Stretch(Key key, RasterQueue queue)
    {
        var (sprite, width, height, scale, dye) = key;
        int Pixels(float units) => (int)MathF.Round(units * scale);
        var source = Source(
            KeyOf(
                sprite,
                Pixels(sprite.Size.X),
                sprite.Border.Vertical == 0 ? height : Pixels(sprite.Size.Y),
                Color.From(dye),
                0
            ),
            queue
        ).Image;
        var centre = new SKRectI(
            Pixels(sprite.Border.Left),
            Pixels(sprite.Border.Top),
            source.Width - Pixels(sprite.Border.Right),
            source.Height - Pixels(sprite.Border.Bottom)
        );
        return queue.Followers.Order(
            width,
            height,
            canvas => canvas.DrawImageNinePatch(source, centre, SKRect.Create(width, height), SKFilterMode.Linear),
            paintsAnywhere: true
        );
    }

    void DropOldest()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastDrawn).ToList())
        {
            if (bytes <= Budget * 3 / 4 || entry.LastDrawn == frame)
                break;
            if (!entry.Painting.IsCompleted)
                continue;
            entries.Remove(key);
            bytes -= entry.Bytes;
            Shrunk.Release(entry.Image);
            entry.Image.Dispose();
        }
    }
}
