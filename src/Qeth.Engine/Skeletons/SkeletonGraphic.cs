namespace Qeth.Engine;

/// <summary>
/// Shows an animated figure, as tall as its rectangle and centred in it. Her arms may reach beyond its sides. Black as
/// the colour makes her a silhouette.
/// </summary>
public class SkeletonGraphic : Graphic
{
    PartRasters rasters = new();
    PartRasters? previous;
    Task? firstPose;
    Task? restyled;
    Task? posed;
    float density;
    (float Density, long Frame) lastShown;
    (Color Color, float Density, Vector2 Size)? drawnAs;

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
        var (pixelsPerUnit, tint) = (
            Density(canvas.TotalMatrix, scale * context.RasterScale),
            Color.ToSkia().WithAlpha(255)
        );
        Restyle(context.MayShowLate, pixelsPerUnit, tint);
        // Her first pose, and the parts of a new one, may be painted elsewhere and shown a frame or two late. Her old
        // colour only stays until the new one comes, so a new outfit isn't painted in it: her last drawing stays.
        var drawsLast = false;
        if (previous is { } shown)
            drawsLast = shown.Lacks(Skeleton);
        else
        {
            shown = rasters;
            Pose(context.MayShowLate, pixelsPerUnit, tint);
        }
        if (firstPose is { IsCompleted: false } && !context.MayShowLate)
            Scene.Rasters.Await(firstPose);
        if (firstPose?.IsCompleted == false || previous is not null || posed is not null)
            context.ShowsLate();
        drawnAs = null;
        if (firstPose?.IsCompleted != false && context.AwaitRasters())
        {
            if (posed is not null || drawsLast)
                shown.DrawAgain(canvas);
            else
            {
                shown.Draw(canvas, Skeleton);
                if (shown == rasters && previous is null)
                    drawnAs = (Color, pixelsPerUnit, context.Size);
            }
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Orders the bitmaps that her pose lacks. Once she has been shown, those of new parts, as of another outfit or a
    /// gesture, are painted elsewhere too, and her last drawing stays on screen until they have come: at the size of a
    /// maximised window, a new outfit's parts take two frames on every core.
    /// </summary>
    void Pose(bool mayShowLate, float density, SKColor tint)
    {
        if (posed is { } pending && (pending.IsCompleted || !mayShowLate))
        {
            Scene.Rasters.Await(pending);
            posed = null;
        }
        if (firstPose is null && mayShowLate)
            rasters.Order(Scene.Rasters.Late(out firstPose), Skeleton, density, tint);
        else if (
            mayShowLate
            && !rasters.HasDrawn
            && firstPose is { } coming
            && (!rasters.Shows(density, tint) || rasters.Lacks(Skeleton))
        )
        {
            // She has not been shown yet: what changed before her first pose came is painted elsewhere too, and she
            // comes with it, as when a locked outfit is tried on in a window that has just opened.
            rasters.Order(Scene.Rasters.Late(out var arrival), Skeleton, density, tint);
            firstPose = Task.WhenAll(coming, arrival);
        }
        else if (mayShowLate && firstPose is { IsCompleted: true } && rasters.HasDrawn && rasters.Lacks(Skeleton))
        {
            rasters.Order(Scene.Rasters.Late(out var arrival), Skeleton, density, tint);
            posed = posed is null ? arrival : Task.WhenAll(posed, arrival);
        }
        else
            rasters.Order(Scene.Rasters.Queue, Skeleton, density, tint);
    }

    /// <summary>A breathing figure moves a few of her parts at a time, and most frames none by enough to show.</summary>
    internal override Rect? ChangedArea
    {
        get
        {
            var rect = ArrangedRect;
            if (
                drawnAs != (Color, density, rect.Size)
                || density != lastShown.Density
                || rasters.Changes(Skeleton) is not { } pixels
            )
                return null;
            if (pixels.IsEmpty)
                return default(Rect);
            // From the bitmaps' pixels to the figure's units, then as OnDraw places her, from the top left corner down.
            var bounds = Skeleton.Figure.Bounds;
            var scale = rect.Height / bounds.Height;
            var (perPixel, left, top) = (scale / density, rect.Width / 2 - bounds.MidX * scale, -bounds.Top * scale);
            // A pixel more on each side, for a bitmap that snaps to whole pixels.
            var from = new Vector2(left + (pixels.Left - 1) * perPixel, top + (pixels.Bottom + 1) * perPixel);
            var to = new Vector2(left + (pixels.Right + 1) * perPixel, top + (pixels.Top - 1) * perPixel);
            return Rect.Between(
                new Vector2(rect.X + from.X, rect.Max.Y - from.Y),
                new Vector2(rect.X + to.X, rect.Max.Y - to.Y)
            );
        }
    }

    protected override void ReleaseResources()
    {
        previous?.Dispose();
        rasters.Dispose();
    }

    /// <summary>
    /// Bitmaps of another size or colour, once she has been shown, are painted elsewhere too, and the last ones stay on
    /// screen until they have come: at the size of a maximised window, all of hers take two frames on one core.
    /// </summary>
    void Restyle(bool mayShowLate, float density, SKColor tint)
    {
        if (restyled is { } pending && (pending.IsCompleted || !mayShowLate))
        {
            Scene.Rasters.Await(pending);
            previous!.Dispose();
            (previous, restyled) = (null, null);
        }
        if (
            !mayShowLate
            || firstPose is not { IsCompleted: true }
            || previous is not null
            || rasters.Shows(density, tint)
        )
            return;
        (previous, rasters) = (rasters, new PartRasters());
        rasters.Order(Scene.Rasters.Late(out var arrival), Skeleton, density, tint);
        restyled = arrival;
    }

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
