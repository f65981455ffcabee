namespace Qeth.Engine;

/// <summary>Draws the particles of some emitters around its centre, from the moment it enters the scene.</summary>
public sealed class ParticleSystem : Graphic
{
    // Particles are soft and fleeting: beyond this many pixels a sharper raster is not worth its memory.
    const int LargestRaster = 256;

    readonly (Emitter Emitter, Sprite? Sprite, Color[] Colors)[] layers;
    readonly float lifetime;
    readonly int seed;
    float age;

    public ParticleSystem(IReadOnlyList<Emitter> emitters, Func<string, Sprite?> findSprite, int seed)
    {
        layers = [.. emitters.Select(e => (e, findSprite(e.Sprite), Array.ConvertAll(e.Colors, Color.FromHex)))];
        lifetime = emitters.Select(e => e.Rate > 0 ? float.PositiveInfinity : e.Life.Most).DefaultIfEmpty().Max();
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
        for (var i = 0; i < layers.Length; i++)
            DrawLayer(context, i);
    }

    void DrawLayer(in DrawContext context, int layer)
    {
        var (emitter, sprite, colors) = layers[layer];
        if (sprite is null)
            return;

        var pixels = Math.Min(LargestRaster, context.Pixels(emitter.Size.Most));
        var ownColor = OwnColor(emitter, Color);
        var (first, end) = emitter.Candidates(age);
        for (var number = first; number < end; number++)
        {
            if (emitter.ParticleAt(number, age, seed * layers.Length + layer) is not { } particle)
                continue;
            var color = colors.Length > 0 ? colors[particle.Shade] : ownColor;
            var image = Scene.Rasters.Get(sprite, pixels, pixels, dye: color);
            context
                .Transformed(Placement(particle, context.Size / 2))
                .DrawImage(image, SKRect.Create(-0.5f, -0.5f, 1, 1), Color.White.WithAlpha(color.A * particle.Opacity));
        }
    }

    static Color OwnColor(Emitter emitter, Color color) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), emitter.Whiten);

    // Particles fly with y up; drawing has y down.
    static Matrix3x2 Placement(in Particle particle, Vector2 centre) =>
        Matrix3x2.CreateScale(particle.Size)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Rotation))
        * Matrix3x2.CreateTranslation(centre.X + particle.Position.X, centre.Y - particle.Position.Y);
}
