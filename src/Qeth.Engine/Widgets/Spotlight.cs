namespace Qeth.Engine;

/// <summary>A shade over its whole rectangle, but for a rimmed opening that follows another node.</summary>
public sealed class Spotlight(Color shade, Color rim) : Node
{
    const float Margin = 6;
    const float RimWidth = 7;
    const float CornerRadius = 38;

    Rect? opening;

    /// <summary>Without one, or while it is not shown, the shade is whole.</summary>
    public Node? Target { get; set; }

    /// <summary>Gives the opening round ends, for a disc or a capsule.</summary>
    public bool IsRound { get; set; }

    protected override void Update() =>
        SetVisual(ref opening, Target is { IsActiveInScene: true } ? Target.WorldRect.Inflate(Margin) : null);

    protected internal override void OnDraw(in DrawContext context)
    {
        if (opening is not { } world)
        {
            context.FillRect(context.Bounds, shade);
            return;
        }
        var corner = WorldToLocal(new Vector2(world.X, world.Max.Y));
        var hole = SKRect.Create(corner.X - ArrangedRect.X, ArrangedRect.Max.Y - corner.Y, world.Width, world.Height);
        var radius = IsRound ? world.Height / 2 : CornerRadius;
        // Skia draws nothing unless the hole lies wholly inside.
        context.FillAround(SKRect.Inflate(context.Bounds, Screen.Width, Screen.Height), 0, hole, radius, shade);
        context.FillAround(SKRect.Inflate(hole, RimWidth, RimWidth), radius + RimWidth, hole, radius, rim);
    }
}
