namespace Qeth.Engine;

/// <summary>Draws the particles of some emitters around its centre, from the moment it enters the scene.</summary>
public sealed class ParticleSystem : Graphic
{
    // Particles are soft and fleeting: beyond this many pixels a sharper raster is not worth its memory.
    const int LargestRaster = 256;

    static readonly SKRect Unit = SKRect.Create(-0.5f, -0.5f, 1, 1);

    readonly (Emitter Emitter, Sprite? Sprite, Color[] Colors)[] layers;

    // Each layer's pictures for this frame, one for each of its colours.
    readonly SKImage?[][] pictures;
    readonly float lifetime;
    readonly int seed;
    float age;

    public ParticleSystem(IReadOnlyList<Emitter> emitters, Func<string, Sprite?> findSprite, int seed)
    {
        // Plain loops: code made for these types at its first use would cost the frame of the first bursts a
        // millisecond and a half, and a won date's result brings 49 at once.
        layers = new (Emitter, Sprite?, Color[])[emitters.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var emitter = emitters[i];
            layers[i] = (emitter, findSprite(emitter.Sprite), Array.ConvertAll(emitter.Colors, Color.FromHex));
            lifetime = MathF.Max(lifetime, emitter.Rate > 0 ? float.PositiveInfinity : emitter.Life.Most);
        }
        pictures = new SKImage?[layers.Length][];
        for (var i = 0; i < layers.Length; i++)
            pictures[i] = new SKImage?[Math.Max(1, layers[i].Colors.Length)];
        this.seed = seed;
    }

    /// <summary>
    /// Has the particles' pictures of that colour painted ahead, on other threads, for a system that is yet to
    /// enter the scene: its first frame then need not paint them all at once.
    /// </summary>
    public static void Prepare(IReadOnlyList<Emitter> emitters, Func<string, Sprite?> findSprite, Color color)
    {
        var rasters = Scene.Current.Rasters;
        foreach (var emitter in emitters)
        {
            if (findSprite(emitter.Sprite) is not { } sprite)
                continue;
            var colors =
                emitter.Colors.Length > 0
                    ? Array.ConvertAll(emitter.Colors, Color.FromHex)
                    : [OwnColor(emitter, color)];
            foreach (var dye in colors)
                rasters.Prepare(sprite, emitter.Size.Most, LargestRaster, dye);
        }
    }

    protected override void Update()
    {
        if (age > lifetime)
            return;
        age += Time.Delta;
        Redraw();
    }

    protected internal override void OnDraw(in DrawContext context)
    {
        if (PrepareToPaint(context))
            Paint(context);
    }

    /// <summary>Has this frame's pictures painted and finds them; false when there is nothing to paint now.</summary>
    internal bool PrepareToPaint(in DrawContext context)
    {
        // Every picture is ordered before any is awaited, as awaiting draws the rest of the frame ahead.
        for (var i = 0; i < layers.Length; i++)
            FindPictures(context, i);
        if (!context.AwaitRasters())
            return false;
        for (var i = 0; i < layers.Length; i++)
            FindPictures(context, i);
        return true;
    }

    /// <summary>
    /// Paints the particles with the pictures that <see cref="PrepareToPaint"/> found. It reads nothing else of the
    /// scene, so systems may be painted on several cores at once.
    /// </summary>
    internal void Paint(in DrawContext context)
    {
        var batch = ParticleBatch.Shared;
        var shown = context.Canvas.DeviceClipBounds;
        for (var i = 0; i < layers.Length; i++)
            DrawLayer(context, i, batch, shown);
        batch.Flush(context);
    }

    void FindPictures(in DrawContext context, int layer)
    {
        var (emitter, sprite, colors) = layers[layer];
        var found = pictures[layer];
        found.AsSpan().Clear();
        if (sprite is null)
            return;
        var (first, end) = emitter.Candidates(age);
        if (first >= end)
            return;
        var pixels = Pixels(context, emitter);
        if (colors.Length == 0)
            found[0] = Scene.Rasters.Get(sprite, pixels, pixels, dye: OwnColor(emitter, Color));
        for (var shade = 0; shade < colors.Length; shade++)
            found[shade] = Scene.Rasters.Get(sprite, pixels, pixels, dye: colors[shade]);
    }

    void DrawLayer(in DrawContext context, int layer, ParticleBatch batch, SKRectI shown)
    {
        var (emitter, sprite, colors) = layers[layer];
        if (sprite is null)
            return;
        var ownColor = OwnColor(emitter, Color);
        var (first, end) = emitter.Candidates(age);
        // A lone particle gains nothing from a batch, and one that tumbles is not square.
        var batches = end - first > 1 && emitter.Flutter == 0;
        var centre = context.Size / 2;
        var pixelsPerUnit = MathF.Sqrt(Math.Abs(context.Matrix.GetDeterminant()));
        for (var number = first; number < end; number++)
        {
            if (emitter.ParticleAt(number, age, seed * layers.Length + layer) is not { } particle)
                continue;
            var color = colors.Length > 0 ? colors[particle.Shade] : ownColor;
            if (pictures[layer][colors.Length > 0 ? particle.Shade : 0] is not { } image)
                continue;
            var tint = Color.White.WithAlpha(color.A * particle.Opacity);
            // A particle that has all but faded out paints nothing.
            if (tint.WithAlpha(tint.A * context.Alpha).ToSkia() is not { Alpha: > 0 } shade)
                continue;
            if (!IsShown(particle, centre, context.Matrix, pixelsPerUnit, shown))
                continue;
            var placement = Placement(particle, centre);
            var placed = context.Transformed(placement);
            // Skia's batch chooses no smaller mipmap for a particle that has shrunk.
            var sampling = placed.Sampling(image, Unit);
            if (batches && sampling.Mipmap == SKMipmapMode.None && !placed.CopiesPixels(image, Unit))
                batch.Add(context, image, sampling, FromPixels(image, placement), shade);
            else
            {
                batch.Flush(context);
                batch.DrawAlone(placed, image, Unit, tint);
            }
        }
    }

    // Whether any of a particle's square, however turned, lies within those pixels of the canvas.
    static bool IsShown(in Particle particle, Vector2 centre, in Matrix3x2 toPixels, float pixelsPerUnit, SKRectI shown)
    {
        var middle = Vector2.Transform(
            new Vector2(centre.X + particle.Position.X, centre.Y - particle.Position.Y),
            toPixels
        );
        var reach = MathF.Max(Math.Abs(particle.Size.X), Math.Abs(particle.Size.Y)) * 0.71f * pixelsPerUnit + 1;
        return middle.X + reach >= shown.Left
            && middle.X - reach <= shown.Right
            && middle.Y + reach >= shown.Top
            && middle.Y - reach <= shown.Bottom;
    }

    static int Pixels(in DrawContext context, Emitter emitter) =>
        Math.Min(LargestRaster, context.Pixels(emitter.Size.Most));

    // The placement from the image's pixels, which is a turn, a scale and a shift as long as the particle is square.
    static SKRotationScaleMatrix FromPixels(SKImage image, in Matrix3x2 placement)
    {
        var m =
            Matrix3x2.CreateTranslation(-image.Width / 2f, -image.Height / 2f)
            * Matrix3x2.CreateScale(1f / image.Width, 1f / image.Height)
            * placement;
        return new SKRotationScaleMatrix(m.M11, m.M12, m.M31, m.M32);
    }

    static Color OwnColor(Emitter emitter, Color color) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), emitter.Whiten);

    // Particles fly with y up; drawing has y down.
    static Matrix3x2 Placement(in Particle particle, Vector2 centre) =>
        Matrix3x2.CreateScale(particle.Size)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Rotation))
        * Matrix3x2.CreateTranslation(centre.X + particle.Position.X, centre.Y - particle.Position.Y);
}
