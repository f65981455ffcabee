namespace Qeth.Engine;

public partial class Node
{
    /// <summary>
    /// The pivot's offset from its anchor, y up. With the default anchors that is from the parent's centre; inside a
    /// layout group it is from the place the group gave the node.
    /// </summary>
    public Vector2 Position
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>For animation. Give a lasting size through <see cref="Size"/>, which art is rasterised for.</summary>
    public Vector2 Scale
    {
        get;
        set => SetVisual(ref field, value);
    } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Where the pivot is, from the centre of the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            UpdateLayout();
            Position = (Parent?.WorldToLocal(value) ?? value) - anchorPoint;
        }
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            UpdateLayout();
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = anchorPoint + Position;
            return Feedback.Scale == 1 ? matrix : Matrix3x2.CreateScale(Feedback.Scale, ArrangedRect.Centre) * matrix;
        }
    }

    /// <summary>A widget's response to the pointer, kept apart from the scale and opacity that game code animates.</summary>
    internal (float Scale, float Alpha) Feedback
    {
        get;
        set => SetVisual(ref field, value);
    } = (1, 1);

    /// <summary>A local point is relative to the pivot.</summary>
    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
