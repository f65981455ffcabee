namespace Qeth.Engine;

sealed class Renderer : IDisposable
{
    const float Invisible = 0.004f;

    readonly Brush brush = new();
    readonly SKRoundRect rounded = new();

    public void Draw(DisplayList list, SKCanvas canvas, float scale)
    {
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale)));
        var worldToPixels = WorldToPixels(canvas.TotalMatrix, scale);
        var unmasked = canvas.Save();
        var mask = DisplayList.NoMask;
        var items = list.Items;
        for (var i = FirstVisible(items); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!IsWorthDrawing(item))
                continue;
            if (item.Mask != mask)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                Clip(canvas, list, mask = item.Mask, worldToPixels);
            }
            var rect = item.Node.ArrangedRect;
            var matrix = FromTopLeft(rect) * item.World * worldToPixels;
            DrawNode(item.Node, new DrawContext(canvas, brush, matrix, rect.Size, Math.Min(1, item.Alpha), scale));
        }
        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        brush.Dispose();
        rounded.Dispose();
    }

    static void DrawNode(Node node, in DrawContext context)
    {
        try
        {
            node.OnDraw(context);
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
        if (item.Alpha < Invisible || item.World.GetDeterminant() == 0 || item.Node.GetType() == typeof(Node))
            return false;
        var overdraw = item.Node.Overdraw;
        return float.IsInfinity(overdraw)
            || !item.Node.ArrangedRect.Inflate(overdraw).Transform(item.World).Intersect(item.Visible).IsEmpty;
    }

    void Clip(SKCanvas canvas, DisplayList list, int index, in Matrix3x2 worldToPixels)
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
