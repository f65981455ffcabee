namespace Qeth.Engine;

/// <summary>One drawing of a <see cref="PartSheet"/>, in the sheet's own coordinates (y down).</summary>
public sealed class Part(SKPicture picture)
{
    public SKRect Bounds { get; } = picture.CullRect;

    /// <summary>Draws the vectors: sharp under any transform, too slow for every frame.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture);
}
