namespace Qeth.Engine;

/// <summary>The rasters of a scene's sprites. Past its budget it drops those drawn longest ago.</summary>
public sealed class RasterCache
{
    const long BudgetBytes = 48 << 20;

    readonly record struct Key(Sprite Sprite, int Width, int Height, float SliceScale, SKColor Dye);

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
    /// <param name="dye">A lasting colour to multiply by. Tinting as it is drawn takes forty times as long as a copy.</param>
    /// <param name="sliceScale">For a sliced sprite, which is stretched: the pixels a unit of its margins.</param>
    public SKImage Get(Sprite sprite, int width, int height, Color? dye = null, float sliceScale = 0) =>
        Find(new Key(sprite, width, height, sliceScale, dye?.ToSkia().WithAlpha(255) ?? SKColors.White)).Image;

    /// <summary>Whether the sprite has no transparent point. False until it has been rasterised at that size.</summary>
    internal bool IsSolid(Sprite sprite, int width, int height) =>
        entries.TryGetValue(new Key(sprite, width, height, 0, SKColors.White), out var entry)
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
            entry = new Entry(
                key.SliceScale > 0 ? Stretch(key)
                : key.Sprite.Sharp is { } sharp ? Blur(key, sharp)
                : Order(key)
            );
            entries[key] = entry;
            bytes += entry.Bytes;
        }
        entry.LastDrawn = frame;
        return entry;
    }

    SKImage Order(Key key) =>
        Queue.Order(
            key.Width,
            key.Height,
            canvas =>
            {
                key.Sprite.PaintAtSize(canvas, key.Width, key.Height);
                if (key.Dye != SKColors.White)
                    canvas.DrawColor(key.Dye, SKBlendMode.Modulate);
            }
        );

    // As the sprite would paint itself, but off the scene's thread.
    SKImage Blur(Key key, Sprite sharp)
    {
        var size = sharp.BlurredSize;
        var small = Get(sharp, size.Width, size.Height, Color.From(key.Dye));
        using var soft = Queue.Followers.Order(size.Width, size.Height, canvas => Raster.DrawBlurred(canvas, small));
        var area = SKRect.Create(key.Width, key.Height);
        return Queue.Followers.Followers.Order(
            key.Width,
            key.Height,
            canvas => canvas.DrawImage(soft, area, Raster.Smooth)
        );
    }

    SKImage Stretch(Key key)
    {
        var (sprite, width, height, scale, dye) = key;
        int Pixels(float units) => (int)MathF.Round(units * scale);
        var source = Get(
            sprite,
            Pixels(sprite.Size.X),
            sprite.Border.Vertical == 0 ? height : Pixels(sprite.Size.Y),
            Color.From(dye)
        );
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
