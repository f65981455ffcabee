namespace Qeth.Engine;

/// <summary>How a figure stands before any animation moves her. Left and right are the viewer's; angles are clockwise degrees.</summary>
public sealed record Stance
{
    public ArmPose? Left { get; init; }
    public ArmPose? Right { get; init; }
    public float Head { get; init; }
    public float Lean { get; init; }

    /// <summary>Blows her hair to the right, or to the left when negative.</summary>
    public float Wind { get; init; }

    public string? Expression { get; init; }

    /// <summary>Parts for single slots, over those of the expression. An empty name clears the slot.</summary>
    public Dictionary<string, string> Show { get; set; } = [];
}
