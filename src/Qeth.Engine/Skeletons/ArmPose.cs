namespace Qeth.Engine;

/// <summary>
/// Where an arm's joints go, given for the right arm and mirrored for the left. Whatever is left out comes from the
/// named pose <see cref="Arm"/>.
/// </summary>
public sealed record ArmPose
{
    public string? Arm { get; init; }
    public SKPoint? Elbow { get; init; }
    public SKPoint? Wrist { get; init; }

    /// <summary>Where the fingers point: 0 is down, 90 away from the body, -90 across it.</summary>
    public float? Angle { get; init; }

    public string? Hand { get; init; }

    /// <summary>Puts the thumb on the other side.</summary>
    public bool? Flip { get; init; }

    /// <summary>The part in her hand, drawn with its origin in her grip.</summary>
    public string? Holds { get; init; }

    public float Turn { get; init; }
    public float Scale { get; set; } = 1;

    internal ArmPose Over(ArmPose named) =>
        this with
        {
            Elbow = Elbow ?? named.Elbow,
            Wrist = Wrist ?? named.Wrist,
            Angle = Angle ?? named.Angle,
            Hand = Hand ?? named.Hand,
            Flip = Flip ?? named.Flip,
        };
}
