namespace Qeth.Engine;

sealed class Renderer(DisplayList list, RasterQueue rasters) : IDisposable
{
    const float Invisible = 0.004f;

    readonly SKRoundRect rounded = new();
    readonly SKNoDrawCanvas nowhere = new(1, 1);
    Matrix3x2 worldToPixels;
    float scale;
    int current;
    bool isLookingAhead;

    public Brush Brush { get; } = new();

    public void Draw(SKCanvas canvas, float scale)
    {
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale)));
        (worldToPixels, this.scale) = (WorldToPixels(canvas.TotalMatrix, scale), scale);
        var unmasked = canvas.Save();
        var mask = DisplayList.NoMask;
        var items = list.Items;
        for (current = FirstVisible(items); current < items.Length; current++)
        {
            ref readonly var item = ref items[current];
            if (!IsWorthDrawing(item))
                continue;
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, mask = item.Mask);
            }
            DrawNode(item, canvas);
        }
        canvas.RestoreToCount(outside);
        rasters.Finish();
    }

    /// <summary>
    /// A node that lacks a raster is seldom alone. So the rest of the frame is first drawn to nowhere, which orders
    /// theirs too, and all are painted side by side.
    /// </summary>
    public bool AwaitRasters()
    {
        if (rasters.IsEmpty || isLookingAhead)
            return !isLookingAhead;
        isLookingAhead = true;
        foreach (ref readonly var item in list.Items[(current + 1)..])
        {
            if (IsWorthDrawing(item))
                DrawNode(item, nowhere);
        }
        isLookingAhead = false;
        rasters.Finish();
        return true;
    }

    public void Dispose()
    {
        Brush.Dispose();
        rounded.Dispose();
        nowhere.Dispose();
    }

    void DrawNode(in DisplayList.Item item, SKCanvas canvas)
    {
        var rect = item.Node.ArrangedRect;
        var matrix = FromTopLeft(rect) * item.World * worldToPixels;
        try
        {
            item.Node.OnDraw(new DrawContext(canvas, this, matrix, rect.Size, Math.Min(1, item.Alpha), scale));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Matrix3x2 WorldToPixels(SKMatrix host, float scale)
    {
        var origin = Camera.Main.WorldToScreen(Vector2.Zero);
        return new Matrix3x2(
            scale,
            0,
            0,
            -scale,
            host.TransX + origin.X * scale,
            host.TransY + (Screen.Height - origin.Y) * scale
        );
    }

    static Matrix3x2 FromTopLeft(Rect rect) => new(1, 0, 0, -1, rect.X, rect.Max.Y);

    /// <summary>Nothing under a backdrop that fills the canvas can be seen.</summary>
    static int FirstVisible(ReadOnlySpan<DisplayList.Item> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < 1 || item.World.M12 != 0 || item.Node.ArrangedRect.Width < Screen.Width)
                continue;
            var covered = item.Node.ArrangedRect.Transform(item.World).Intersect(item.Visible);
            if (covered.Width >= Screen.Width - 1 && covered.Height >= Screen.Height - 1 && item.Node.IsOpaque)
                return i;
        }
        return 0;
    }

    static bool IsWorthDrawing(in DisplayList.Item item)
    {
        if (item.Alpha < Invisible || item.World.GetDeterminant() == 0 || !item.Node.Paints)
            return false;
        var overdraw = item.Node.Overdraw;
        return float.IsInfinity(overdraw)
            || !item.Node.ArrangedRect.Inflate(overdraw).Transform(item.World).Intersect(item.Visible).IsEmpty;
    }

    void Clip(SKCanvas canvas, int index)
    {
        for (; index != DisplayList.NoMask; index = list.Masks[index].Outer)
        {
            var (node, world, _) = list.Masks[index];
            var rect = node.ArrangedRect;
            canvas.SetMatrix(DrawContext.ToSkia(FromTopLeft(rect) * world * worldToPixels));
            var radius = Math.Min(node.MaskRadius ?? 0, Math.Min(rect.Width, rect.Height) / 2);
            rounded.SetRect(SKRect.Create(rect.Width, rect.Height), radius, radius);
            canvas.ClipRoundRect(rounded, antialias: radius > 0 || world.M12 != 0);
        }
    }
}
