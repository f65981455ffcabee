namespace Qeth.Engine;

/// <summary>The paints that every node shares, so that drawing a frame allocates nothing.</summary>
sealed class Brush : IDisposable
{
    const int MostFilters = 256;

    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new() { IsAntialias = true };
    readonly SKPaint shaderPaint = new();
    readonly Dictionary<uint, SKColorFilter> filters = [];

    /// <summary>A paint that multiplies an image by the tint; none where that would change nothing.</summary>
    public SKPaint? Tinting(Color tint) => tint.ToSkia() == SKColors.White ? null : Tinted(imagePaint, tint);

    /// <summary>A paint that fills with a shader multiplied by the tint.</summary>
    public SKPaint Shading(SKShader shader, Color tint)
    {
        shaderPaint.Shader = shader;
        return Tinted(shaderPaint, tint);
    }

    SKPaint Tinted(SKPaint paint, Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.ColorFilter = opaque == SKColors.White ? null : Filter(opaque);
        return paint;
    }

    public SKPaint Filling(Color color)
    {
        fillPaint.Color = color.ToSkia();
        return fillPaint;
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        fillPaint.Dispose();
        shaderPaint.Dispose();
        DropFilters();
    }

    SKColorFilter Filter(SKColor tint)
    {
        if (filters.TryGetValue((uint)tint, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            DropFilters();
        return filters[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
