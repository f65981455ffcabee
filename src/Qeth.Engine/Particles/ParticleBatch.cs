namespace Qeth.Engine;

/// <summary>
/// Particles of one picture, gathered to be drawn in one call. The CPU renderer sets every call up anew, which costs
/// more than the pixels of a small turned particle, and the bursts of a won date bring hundreds at once.
/// A large particle drawn alone costs by the pixel instead, so one that leaves much of its square clear is drawn
/// within the outline of its ink.
/// </summary>
/// <remarks>Plain arrays and loops: code made for Skia's types is compiled at its first use, in the first burst.</remarks>
sealed class ParticleBatch
{
    // A fuller batch is drawn at once, so that the arrays kept for each count stay few.
    const int Most = 64;

    [ThreadStatic]
    static ParticleBatch? shared;

    readonly SKRotationScaleMatrix[] transforms = new SKRotationScaleMatrix[Most];
    readonly SKColor[] colors = new SKColor[Most];

    // Skia takes whole arrays, so each count has arrays of its own length, all made at once: made as each count
    // first came, they would cost a frame of a running effect its allocations.
    readonly SKRect[][] exactSprites = Sized<SKRect>();
    readonly SKRotationScaleMatrix[][] exactTransforms = Sized<SKRotationScaleMatrix>();
    readonly SKColor[][] exactColors = Sized<SKColor>();
    readonly InkBounds ink = new();
    readonly OutlinedPictures outlined = new();
    SKImage? image;
    SKSamplingOptions sampling;
    int count;

    /// <summary>The batch of this thread. A particle system draws it out before it returns.</summary>
    public static ParticleBatch Shared => shared ??= new();

    /// <summary>
    /// Adds an image drawn through <paramref name="transform"/> and multiplied by <paramref name="tint"/>, with a
    /// <paramref name="filter"/> that uses no mipmaps.
    /// </summary>
    public void Add(
        in DrawContext context,
        SKImage picture,
        SKSamplingOptions filter,
        in SKRotationScaleMatrix transform,
        SKColor tint
    )
    {
        if (count > 0 && (picture != image || !filter.Equals(sampling) || count == Most))
            Flush(context);
        (image, sampling) = (picture, filter);
        transforms[count] = transform;
        colors[count++] = tint;
    }

    /// <summary>Draws what has been gathered, in the context's coordinates.</summary>
    public void Flush(in DrawContext context)
    {
        if (count == 0 || image is null)
            return;
        var sprite = ink.Of(image);
        if (!sprite.IsEmpty)
        {
            var (sprites, placed, tints) = (exactSprites[count], exactTransforms[count], exactColors[count]);
            for (var i = 0; i < count; i++)
            {
                sprites[i] = sprite;
                placed[i] = From(sprite.Location, transforms[i]);
                tints[i] = colors[i];
            }
            context.Canvas.DrawAtlas(image, sprites, placed, tints, SKBlendMode.Modulate, sampling, null);
        }
        (image, count) = (null, 0);
    }

    /// <summary>Draws a particle of its own through <paramref name="placed"/>, as it would be drawn by itself.</summary>
    public void DrawAlone(in DrawContext placed, SKImage picture, SKRect area, Color tint)
    {
        var sampling = placed.Sampling(picture, area);
        if (
            sampling.Mipmap == SKMipmapMode.None
            && !placed.CopiesPixels(picture, area)
            && outlined.Of(picture, sampling) is var (outline, shader)
        )
            placed.DrawWithin(outline, shader, picture, area, tint);
        else
            placed.DrawImage(picture, area, tint);
    }

    static T[][] Sized<T>()
    {
        var arrays = new T[Most + 1][];
        for (var length = 0; length <= Most; length++)
            arrays[length] = new T[length];
        return arrays;
    }

    // Skia places a sprite by its own top left corner.
    static SKRotationScaleMatrix From(SKPoint corner, in SKRotationScaleMatrix t) =>
        new(t.SCos, t.SSin, t.TX + t.SCos * corner.X - t.SSin * corner.Y, t.TY + t.SSin * corner.X + t.SCos * corner.Y);
}
