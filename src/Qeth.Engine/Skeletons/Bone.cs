namespace Qeth.Engine;

/// <summary>A joint of one <see cref="Skeleton"/>. Parts are drawn where they sit at rest, so at rest a bone moves nothing.</summary>
public sealed class Bone
{
    readonly BoneData data;
    readonly Bone? parent;
    SKMatrix joint = SKMatrix.Identity;

    internal Bone(BoneData data, Bone? parent)
    {
        this.data = data;
        this.parent = parent;
    }

    public SKPoint Pivot => data.Pivot;

    /// <summary>Clockwise degrees around the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>How far an animation has moved it.</summary>
    public SKPoint Offset { get; set; }

    public SKPoint Scale { get; set; } = new(1, 1);

    /// <summary>Foreshortens a limb. Its children move up with it but keep their size.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Degrees of clockwise lean that an animation adds: a sideways shear, which is cheap to draw.</summary>
    public float Sway { get; set; }

    /// <summary>What the animations add to <see cref="World"/>, in the figure's coordinates.</summary>
    public SKMatrix Motion { get; private set; } = SKMatrix.Identity;

    /// <summary>From the coordinates of the bone's parts to the figure's, as the stance has it.</summary>
    public SKMatrix World { get; private set; } = SKMatrix.Identity;

    internal void Reset() => (Rotation, Sway, Offset, Scale, Stretch) = (0, 0, SKPoint.Empty, new SKPoint(1, 1), 1);

    internal void UpdateWorld()
    {
        var origin = parent?.World.MapPoint(Pivot) ?? Pivot;
        var shear = MathF.Tan(float.DegreesToRadians(Sway));
        Motion = (parent?.Motion ?? SKMatrix.Identity).PreConcat(
            new SKMatrix(1, -shear, Offset.X + shear * origin.Y, 0, 1, Offset.Y, 0, 0, 1)
        );

        var inherited = parent == null || data.Upright ? SKMatrix.Identity : parent.joint;
        joint = inherited
            .PreConcat(SKMatrix.CreateRotationDegrees(data.Mirrored ? -Rotation : Rotation))
            .PreConcat(SKMatrix.CreateScale(data.Mirrored ? -Scale.X : Scale.X, Scale.Y));
        var world = SKMatrix
            .CreateTranslation(origin.X, origin.Y)
            .PreConcat(joint)
            .PreConcat(SKMatrix.CreateScale(1, Stretch));
        // What a hand holds is drawn around its own origin, not in place on the figure.
        World = data.Upright ? world : world.PreConcat(SKMatrix.CreateTranslation(-Pivot.X, -Pivot.Y));
    }
}
