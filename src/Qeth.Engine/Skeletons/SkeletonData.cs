namespace Qeth.Engine;

/// <summary>What all figures share: bones, slots, arm poses, expressions and animations.</summary>
public sealed class SkeletonData
{
    /// <summary>Parents come before their children.</summary>
    public required BoneData[] Bones { get; init; }

    /// <summary>From back to front.</summary>
    public required SlotData[] Slots { get; init; }

    public Dictionary<string, ArmPose> Arms { get; set; } = [];

    /// <summary>For each expression, the part that each slot of the face shows.</summary>
    public Dictionary<string, Dictionary<string, string>> Expressions { get; set; } = [];

    public Dictionary<string, SkeletonAnimation> Animations { get; set; } = [];
}

/// <summary>A joint. A mirrored bone flips all that hangs from it; an upright one follows its parent without turning.</summary>
public sealed record BoneData(
    string Name,
    string? Parent = null,
    SKPoint Pivot = default,
    bool Mirrored = false,
    bool Upright = false
);

/// <summary>A place in the drawing order, carried by a bone, and the part it shows at rest.</summary>
public sealed record SlotData(string Name, string Bone, string? Part = null);
