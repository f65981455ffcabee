namespace Qeth.Engine;

/// <summary>
/// The pictures of large particles drawn alone lately, each with the outline of its ink and a shader to fill that
/// with, so that drawing them again makes neither. An outline is found on another core, and until it is found the
/// picture is drawn whole.
/// </summary>
sealed class OutlinedPictures
{
    // More than the pictures of the large particles on one screen: the glows and rings of a board's bursts in all
    // their colours, and the rays behind a prize.
    const int Kept = 32;

    // A smaller picture costs more to set up than to fill.
    const int LeastPixels = 64 * 64;

    sealed class Outlined(SKImage image, SKSamplingOptions sampling, Task<SKPath?> outline) : IDisposable
    {
        public SKShader Shader { get; } = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);

        /// <summary>None while it is being found, and for a picture whose ink fills most of its square.</summary>
        public SKPath? Outline => outline.IsCompletedSuccessfully ? outline.Result : null;

        public void Dispose()
        {
            Shader.Dispose();
            outline.ContinueWith(found => found.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }

    readonly LatelyDrawn<(SKImage Image, SKSamplingOptions Sampling), Outlined> kept = new(
        Kept,
        picture => new Outlined(picture.Image, picture.Sampling, FindOutline(picture.Image)),
        outlined => outlined.Dispose()
    );

    public (SKPath Outline, SKShader Shader)? Of(SKImage image, SKSamplingOptions sampling) =>
        image.Width * image.Height >= LeastPixels && kept.Of((image, sampling)) is { Outline: { } outline } found
            ? (outline, found.Shader)
            : null;

    static Task<SKPath?> FindOutline(SKImage image)
    {
        // The raster may be dropped meanwhile, so the other core reads a copy of its alpha.
        var alpha = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8));
        if (!image.ReadPixels(alpha.PeekPixels()))
        {
            alpha.Dispose();
            return Task.FromResult<SKPath?>(null);
        }
        return Task.Run(() =>
        {
            using (alpha)
                return InkOutline.Of(alpha.GetPixelSpan(), alpha.RowBytes, alpha.Width, alpha.Height);
        });
    }
}
