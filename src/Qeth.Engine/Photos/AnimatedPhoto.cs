/*
 * Turns a photo's layers into nodes on one stage, in the recipe's order. Neighbouring layers that
 * stay still share a single image, while each moving layer gets a node of its own, either a
 * looping skeleton or a part driven by a Mover. Every frame the stage is scaled to cover the
 * rectangle.
 */
namespace Qeth.Engine;

/// <summary>Plays a photo whose layers move. It fills its rectangle, which should have the photo's shape.</summary>
public sealed class AnimatedPhoto : Node
{
    readonly Photo photo;
    readonly Node stage;

    public AnimatedPhoto(Photo photo)
    {
        this.photo = photo;
        Size = photo.Size;
        MaskRadius = 0;
        stage = Add(new Node { Size = photo.Size });
        for (var layers = photo.Recipe.Layers; layers.Length > 0; )
        {
            // Still, still, moving, still gives three nodes. An empty run means that the first
            // layer moves, so the slice below must still step past one layer or the loop would
            // never end.
            var still = layers.TakeWhile(layer => layer is { Animation: null, Motion: null }).ToArray();
            stage.Add(still.Length > 0 ? Still(still) : Moving(layers[0]));
            layers = layers[Math.Max(1, still.Length)..];
        }
    }

    protected override void Update()
    {
        var ratio = Rect.Size / photo.Size;
        // The larger ratio leaves no gap: a 100 by 100 photo in a 200 by 100 rectangle is scaled
        // by 2 and overflows in height.
        stage.Scale = new Vector2(Math.Max(ratio.X, ratio.Y));
    }

    Image Still(PhotoLayer[] layers) => new(new Sprite(photo.Size, canvas => photo.PaintLayers(canvas, layers)));

    Node Moving(PhotoLayer layer)
    {
        // Animation wins over Motion when a layer has both, and it needs the layer to name a
        // figure.
        if (layer.Animation is { } animation)
        {
            var figure = new SkeletonGraphic(photo.Pose(layer));
            figure.State.SetAnimation(0, animation, loop: true);
            return Placed(figure, figure.Skeleton.Figure.Bounds, layer);
        }
        var part = photo.FindPart(layer.Part!);
        var sprite = new Sprite(
            new Vector2(part.Bounds.Width, part.Bounds.Height),
            canvas =>
            {
                canvas.Translate(-part.Bounds.Left, -part.Bounds.Top);
                part.Paint(canvas);
            }
        );
        return Placed(new Image(sprite), part.Bounds, layer).Having(new Mover(layer.Motion!));
    }

    Node Placed(Node node, SKRect bounds, PhotoLayer layer)
    {
        node.Size = new Vector2(bounds.Width, bounds.Height) * layer.Scale;
        // Puts the pivot at the drawing's origin, measured from the bottom left: bounds from -20
        // to 60 across give 0.25.
        node.Pivot = new Vector2(-bounds.Left / bounds.Width, bounds.Bottom / bounds.Height);
        // Layers count from the top left with y down, nodes from the centre with y up.
        return node.At(layer.At.X - photo.Size.X / 2, photo.Size.Y / 2 - layer.At.Y);
    }

    sealed class Mover(LayerMotion motion) : Component
    {
        Vector2 start;
        float phase;

        protected override void OnCreate() => start = Node.Position;

        protected override void Update()
        {
            // Wraps from 1 to 0, where the drift jumps back to the start; a fading part has no
            // alpha at that moment.
            phase = (phase + Time.Delta / motion.Period) % 1;
            Node.Position = start + new Vector2(motion.Drift.X, -motion.Drift.Y) * phase;
            Node.Rotation = motion.Swing * MathF.Sin(phase * MathF.Tau);
            Node.Alpha = motion.Fades ? MathF.Sin(phase * MathF.PI) : 1;
        }
    }
}
