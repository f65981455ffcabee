namespace Qeth.Engine;

/// <summary>A <c>*.figure.json</c>: which skeleton and parts make a character, and how she differs from the rest.</summary>
public sealed record FigureData(string Skeleton, string Parts, Dictionary<string, Stance> Skins)
{
    public Dictionary<string, SKPoint> Pivots { get; set; } = [];
    public Dictionary<string, ArmPose> Arms { get; set; } = [];
}

/// <summary>A loaded character, shared by every <see cref="Skeleton"/> that shows her. The origin is between her eyes.</summary>
public sealed record Figure(FigureData Data, SkeletonData Rig, PartSheet Parts)
{
    readonly Dictionary<(string Name, string Skin), Part?> found = [];

    public SKRect Bounds => Parts.ViewBox;

    public static Figure Read(string json, IArtSource art)
    {
        var data = FigureJson.Parse<FigureData>(json);
        return new Figure(data, art.Require<SkeletonData>(data.Skeleton), art.Require<PartSheet>(data.Parts));
    }

    /// <summary>A skin replaces a part by having its own, named "part.skin".</summary>
    public Part? FindPart(string name, string skin) =>
        found.TryGetValue((name, skin), out var part)
            ? part
            : found[(name, skin)] = Parts.Find($"{name}.{skin}") ?? Parts.Find(name);

    public Stance StanceOf(string skin) => Named(Data.Skins, skin, "skin");

    public SkeletonAnimation Animation(string name) => Named(Rig.Animations, name, "animation");

    internal Dictionary<string, string> Expression(string name) => Named(Rig.Expressions, name, "expression");

    internal ArmPose Complete(ArmPose pose) =>
        pose.Arm is { } name ? pose.Over(Data.Arms.GetValueOrDefault(name) ?? Named(Rig.Arms, name, "arm pose")) : pose;

    T Named<T>(Dictionary<string, T> all, string name, string kind) =>
        all.TryGetValue(name, out var found)
            ? found
            : throw new InvalidDataException($"The figure of '{Data.Parts}' has no {kind} '{name}'.");
}
