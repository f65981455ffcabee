namespace Qeth.Engine;

/// <summary>Where one particle is and how it looks. <paramref name="Shade"/> picks among the emitter's colours.</summary>
public readonly record struct Particle(Vector2 Position, float Rotation, Vector2 Size, float Opacity, int Shade);

/// <summary>
/// One kind of particle in an effect, in canvas units, degrees and seconds. A particle is worked out from its number
/// and the effect's age, so nothing is stored or simulated, and an effect that is not drawn costs nothing.
/// </summary>
public sealed record Emitter
{
    const float LeastDrag = 0.02f;

    public required string Sprite { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second for as long as the effect lives, in place of a burst.</summary>
    public float Rate { get; init; }
    public Spread Life { get; set; } = 1;
    public Spread Direction { get; set; } = new(0, 360);
    public Spread Radius { get; init; }
    public Spread Speed { get; init; }
    public float Drag { get; init; }
    public float Gravity { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Tumbles per second, as of a falling scrap of paper.</summary>
    public float Flutter { get; init; }
    public Spread Size { get; set; } = 32;
    public float StartScale { get; set; } = 1;
    public float EndScale { get; set; } = 1;
    public float Opacity { get; set; } = 1;

    /// <summary>Shares of the particle's life.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Fixed colours to pick from. Without any, particles take the effect's colour.</summary>
    public string[] Colors { get; set; } = [];

    /// <summary>How far the effect's colour is moved towards white.</summary>
    public float Whiten { get; init; }

    /// <summary>The numbers of the particles that may be alive at this age, the end excluded.</summary>
    public (int First, int End) Candidates(float age) =>
        Rate > 0 ? ((int)MathF.Max(0, (age - Life.Most) * Rate), (int)(age * Rate) + 1)
        : age < Life.Most ? (0, Burst)
        : (0, 0);

    /// <summary>Null before the particle is born and after it has died.</summary>
    public Particle? ParticleAt(int number, float age, int seed)
    {
        var dice = new Dice(seed, number);
        var time = Rate > 0 ? age - number / Rate : age;
        var progress = time / Life.At(dice.Next());
        if (progress is not (>= 0 and < 1))
            return null;

        // Each particle of a burst keeps to its own slice of the fan, so that a small burst is never lopsided.
        var slice = Rate > 0 ? dice.Next() : (number + dice.Next()) / Burst;
        var position = Flight(Direction.At(slice), Radius.At(dice.Next()), Speed.At(dice.Next()), time);
        var rotation = Spin == default ? 0 : 360 * dice.Next() + Spin.At(dice.Next()) * time;
        var size = Size.At(dice.Next()) * float.Lerp(EndScale, StartScale, (1 - progress) * (1 - progress));
        var tumble = Flutter > 0 ? MathF.Cos(MathF.Tau * Flutter * (0.5f + dice.Next()) * time) : 1;
        var shade = (int)(dice.Next() * Colors.Length);
        return new Particle(position, rotation, new Vector2(size, size * tumble), Fade(progress), shade);
    }

    Vector2 Flight(float degrees, float radius, float speed, float time)
    {
        var drag = MathF.Max(Drag, LeastDrag);
        var coasted = (1 - MathF.Exp(-drag * time)) / drag;
        var fallen = Gravity * (time - coasted) / drag;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * (radius + speed * coasted) - new Vector2(0, fallen);
    }

    float Fade(float progress) =>
        Opacity * (progress < FadeIn ? progress / FadeIn : MathF.Min(1, (1 - progress) / FadeOut));

    /// <summary>The same throws for the same particle in every frame.</summary>
    struct Dice(int seed, int number)
    {
        uint state = unchecked((uint)seed * 0x85EBCA6B + (uint)number * 0xC2B2AE35);

        public float Next()
        {
            var bits = state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
