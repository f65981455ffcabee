namespace Qeth.Engine;

/// <summary>The rasters of a scene's sprites. Past its budget it drops those drawn longest ago.</summary>
public sealed class RasterCache
{
    const long BudgetBytes = 48 << 20;

    readonly record struct Key(Sprite Sprite, int Width, int Height, float SliceScale);

    sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastDrawn { get; set; }
        public bool? IsSolid { get; set; }
    }

    readonly Dictionary<Key, Entry> entries = [];
    long bytes;
    long frame;

    /// <summary>The sprite at that pixel size. The image is only good for a <see cref="DrawContext"/>, in this frame.</summary>
    public SKImage Get(Sprite sprite, int width, int height) => Find(new Key(sprite, width, height, 0)).Image;

    /// <summary>A sliced sprite stretched to that pixel size, its margins at <paramref name="scale"/> pixels a unit.</summary>
    public SKImage GetSliced(Sprite sprite, int width, int height, float scale) =>
        Find(new Key(sprite, width, height, scale)).Image;

    /// <summary>Whether the sprite has no transparent point. False until it has been rasterised at that size.</summary>
    internal bool IsSolid(Sprite sprite, int width, int height) =>
        entries.TryGetValue(new Key(sprite, width, height, 0), out var entry)
        && (entry.IsSolid ??= Raster.IsSolid(entry.Image));

    internal RasterQueue Queue { get; } = new();

    internal void EndFrame()
    {
        if (bytes > BudgetBytes)
            DropOldest();
        frame++;
    }

    internal void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        bytes = 0;
    }

    Entry Find(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(key.SliceScale > 0 ? Stretch(key) : Order(key));
            entries[key] = entry;
            bytes += entry.Bytes;
        }
        entry.LastDrawn = frame;
        return entry;
    }

    SKImage Order(Key key) =>
        Queue.Order(key.Width, key.Height, canvas => key.Sprite.PaintAtSize(canvas, key.Width, key.Height));

    SKImage Stretch(Key key)
    {
        var (sprite, width, height, scale) = key;
        int Pixels(float units) => (int)MathF.Round(units * scale);
        var source = Get(sprite, Pixels(sprite.Size.X), sprite.Border.Vertical == 0 ? height : Pixels(sprite.Size.Y));
        var centre = new SKRectI(
            Pixels(sprite.Border.Left),
            Pixels(sprite.Border.Top),
            source.Width - Pixels(sprite.Border.Right),
            source.Height - Pixels(sprite.Border.Bottom)
        );
        return Queue.Followers.Order(
            width,
            height,
            canvas => canvas.DrawImageNinePatch(source, centre, SKRect.Create(width, height), SKFilterMode.Linear)
        );
    }

    void DropOldest()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastDrawn).ToList())
        {
            if (bytes <= BudgetBytes * 3 / 4 || entry.LastDrawn == frame)
                break;
            entries.Remove(key);
            bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }
}
