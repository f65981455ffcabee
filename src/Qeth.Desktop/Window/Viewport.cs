using System.Numerics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>Where the canvas lies in a window of a given size in pixels: as large as fits, and centred.</summary>
readonly record struct Viewport(SKSizeI Window)
{
    public float Scale => Math.Min((float)Window.Width / Screen.Width, (float)Window.Height / Screen.Height);

    /// <summary>On whole pixels, so that art drawn at its own size stays sharp.</summary>
    public SKRectI Canvas
    {
        get
        {
            var size = PixelsAt(Scale);
            return SKRectI.Create(
                new SKPointI((Window.Width - size.Width) / 2, (Window.Height - size.Height) / 2),
                size
            );
        }
    }

    public static SKSizeI PixelsAt(float scale) =>
        new((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));

    public Vector2 ToScreenPoint(Vector2 pixel) =>
        new((pixel.X - Canvas.Left) / Scale, Screen.Height - (pixel.Y - Canvas.Top) / Scale);

    public Vector2 ToPixel(Vector2 screenPoint) =>
        new(Canvas.Left + screenPoint.X * Scale, Canvas.Top + (Screen.Height - screenPoint.Y) * Scale);
}
