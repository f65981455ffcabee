namespace Qeth.Engine;

/// <summary>
/// Shows an animated figure, as tall as its rectangle and centred in it. Her arms may reach beyond its sides. Black as
/// the colour makes her a silhouette.
/// </summary>
public class SkeletonGraphic : Graphic
{
    readonly PartRasters rasters = new();
    Task? firstPose;
    float density;
    (float Density, long Frame) lastShown;

    public SkeletonGraphic(Skeleton skeleton)
    {
        Skeleton = skeleton;
        State = new AnimationState(skeleton);
        Size = new Vector2(skeleton.Figure.Bounds.Width, skeleton.Figure.Bounds.Height);
    }

    public Skeleton Skeleton { get; }
    public AnimationState State { get; }

    protected internal override float Overdraw => ArrangedRect.Height / 4;

    /// <summary>Poses her again without letting time pass, after a change of skin or animation.</summary>
    public void Refresh() => Advance(0);

    protected override void Update()
    {
        if (State.IsRunning)
            Advance(Time.Delta);
    }

    protected internal override void OnDraw(in DrawContext context)
    {
        var bounds = Skeleton.Figure.Bounds;
        var scale = context.Size.Y / bounds.Height;
        if (scale <= 0)
            return;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Inflate(context.Bounds, Overdraw, 0) with { Top = -Overdraw });
        // Faded part by part, her arms would show through her body.
        if (context.Alpha * Color.A is < 1 and var alpha)
        {
            using var fade = new SKPaint { ColorF = new SKColorF(1, 1, 1, alpha) };
            canvas.SaveLayer(fade);
        }
        canvas.Translate(context.Size.X / 2 - bounds.MidX * scale, -bounds.Top * scale);
        canvas.Scale(scale);
        var pixelsPerUnit = Density(canvas.TotalMatrix, scale * context.RasterScale);
        // Her first pose may be painted elsewhere and shown a frame or two late; later ones take its place at once.
        var queue = firstPose is null && context.MayShowLate ? Scene.Rasters.Late(out firstPose) : Scene.Rasters.Queue;
        rasters.Order(queue, Skeleton, pixelsPerUnit, Color.ToSkia().WithAlpha(255));
        if (firstPose is { IsCompleted: false } && !context.MayShowLate)
            Scene.Rasters.Await(firstPose);
        if (firstPose?.IsCompleted != false && context.AwaitRasters())
            rasters.Draw(canvas, Skeleton);
        canvas.RestoreToCount(saved);
    }

    protected override void ReleaseResources() => rasters.Dispose();

    // A face shows any resampling, so the bitmaps follow her size on screen, but only once it has stopped changing.
    float Density(SKMatrix toPixels, float unscaled)
    {
        var shown = toPixels.MapVector(1, 0).Length;
        if (
            shown > unscaled / 2
            && (density == 0 || (shown == lastShown.Density && Scene.Clock.Frame != lastShown.Frame))
        )
            density = shown;
        lastShown = (shown, Scene.Clock.Frame);
        return density == 0 ? unscaled : density;
    }

    void Advance(float seconds)
    {
        State.Update(seconds);
        Redraw();
    }
}
