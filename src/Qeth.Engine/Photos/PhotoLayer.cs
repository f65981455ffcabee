namespace Qeth.Engine;

/// <summary>One thing in a photo: a picture, a part, a figure, or a group of layers that share a place and a light.</summary>
public sealed record PhotoLayer
{
    public string? Picture { get; init; }
    public string? Part { get; init; }
    public string? Figure { get; init; }
    public PhotoLayer[] Layers { get; set; } = [];

    public string? Skin { get; init; }

    /// <summary>Replaces the stance that comes with the skin.</summary>
    public Stance? Stance { get; init; }

    /// <summary>Where in the photo <see cref="Focus"/> lands.</summary>
    public SKPoint At { get; init; }

    /// <summary>A point of the drawing. Left out, it is a picture's top left, a part's origin or a figure's eyes.</summary>
    public SKPoint Focus { get; init; }

    public float Scale { get; set; } = 1;
    public float Turn { get; init; }
    public bool Flip { get; init; }
    public float Alpha { get; set; } = 1;

    /// <summary>The colour of the light on it.</summary>
    public SKColor? Tint { get; init; }

    /// <summary>Puts it out of focus.</summary>
    public float Blur { get; init; }

    /// <summary>In an <see cref="AnimatedPhoto"/>, what a figure plays.</summary>
    public string? Animation { get; init; }

    /// <summary>In an <see cref="AnimatedPhoto"/>, how a part moves.</summary>
    public LayerMotion? Motion { get; init; }

    internal SKMatrix Placement =>
        SKMatrix
            .CreateTranslation(At.X, At.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(Turn))
            .PreConcat(SKMatrix.CreateScale(Flip ? -Scale : Scale, Scale))
            .PreConcat(SKMatrix.CreateTranslation(-Focus.X, -Focus.Y));
}

/// <summary>
/// Once a period, the part travels by <paramref name="Drift"/>, swings <paramref name="Swing"/> degrees each way and,
/// if it <paramref name="Fades"/>, comes and goes.
/// </summary>
public sealed record LayerMotion(float Period, SKPoint Drift = default, float Swing = 0, bool Fades = false);
