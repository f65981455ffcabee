using System.Runtime.CompilerServices;

namespace Qeth.Engine;

/// <summary>
/// The smaller copies of a bitmap that Skia reads to draw it shrunk. It makes them the first time the bitmap is drawn so,
/// and keeps them; but a frame played back in bands drew it on several cores at once, and each made them anew: an
/// animated photo's first frame took 30 ms so at the size of a maximised window, and 15 ms with them made on its thread.
/// For a screen that opens whole they are made on another thread, once, while it waits for its pictures.
/// </summary>
static class Shrunk
{
    static readonly ConditionalWeakTable<SKImage, Task> made = new();

    [ThreadStatic]
    static SKSurface? scratch;

    /// <summary>Whether the bitmap can be drawn with that sampling from copies made before; if not, they are being made.</summary>
    public static bool AreMade(SKImage image, SKSamplingOptions sampling)
    {
        if (sampling.Mipmap == SKMipmapMode.None)
            return true;
        if (!made.TryGetValue(image, out var making) && !made.TryAdd(image, making = Start(image, sampling)))
            made.TryGetValue(image, out making);
        return making!.IsCompleted;
    }

    /// <summary>Called before a bitmap is let go, which must wait while its copies are being made.</summary>
    public static void Release(SKImage image)
    {
        if (made.TryGetValue(image, out var making))
            making.Wait();
    }

    static Task Start(SKImage image, SKSamplingOptions sampling) => Task.Run(() => Make(image, sampling));

    // Drawn at a quarter of its size, a bitmap is drawn from its smaller copies, and all of them are made at once.
    static void Make(SKImage image, SKSamplingOptions sampling)
    {
        scratch ??= SKSurface.Create(new SKImageInfo(4, 4));
        scratch.Canvas.DrawImage(image, SKRect.Create(image.Width / 4f, image.Height / 4f), sampling);
    }
}
