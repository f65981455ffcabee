namespace Qeth.Engine;

/// <summary>One posed copy of a <see cref="Engine.Figure"/>: her skin, her bones and the part that each slot shows.</summary>
public sealed partial class Skeleton
{
    readonly OrderedDictionary<string, Bone> bones = [];
    readonly Dictionary<string, string?> shown = [];

    public Skeleton(Figure figure, string? skin = null)
    {
        Figure = figure;
        foreach (var bone in figure.Rig.Bones)
        {
            var pivot = figure.Data.Pivots.GetValueOrDefault(bone.Name, bone.Pivot);
            bones[bone.Name] = new Bone(bone with { Pivot = pivot }, bone.Parent == null ? null : bones[bone.Parent]);
        }
        Skin = skin ?? figure.Data.Skins.Keys.First();
        Stance = figure.StanceOf(Skin);
        SetToSetupPose();
        UpdateWorld();
    }

    public Figure Figure { get; }
    public string Skin { get; private set; }

    /// <summary>The setup pose. Each skin brings its own.</summary>
    public Stance Stance { get; set; }

    /// <summary>Finds what the figure's own sheet lacks, such as a prop put into her hand.</summary>
    public Func<string, Part?>? Props { get; set; }

    /// <summary>Slots that show nothing, whatever her pose or animation puts in them.</summary>
    public HashSet<string> HiddenSlots { get; } = [];

    public Bone this[string bone] => bones[bone];

    public void SetSkin(string skin)
    {
        Stance = Figure.StanceOf(skin);
        Skin = skin;
    }

    public string? ShownIn(string slot) => shown[slot];

    public void Show(string slot, string? part) =>
        shown[slot] = shown.ContainsKey(slot) ? part : throw new InvalidDataException($"There is no slot '{slot}'.");

    public void SetToSetupPose()
    {
        foreach (var bone in bones.Values)
            bone.Reset();
        foreach (var slot in Figure.Rig.Slots)
            shown[slot.Name] = slot.Part;
        TakeStance();
    }

    public void UpdateWorld()
    {
        foreach (var bone in bones.Values)
            bone.UpdateWorld();
    }

    /// <summary>Draws her as vectors, for a still picture.</summary>
    public void Paint(SKCanvas canvas)
    {
        foreach (var (part, bone) in ShownParts())
        {
            canvas.Save();
            canvas.Concat(bone.Motion.PreConcat(bone.World));
            part.Paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>From back to front.</summary>
    internal IEnumerable<(Part Part, Bone Bone)> ShownParts()
    {
        foreach (var slot in Figure.Rig.Slots)
        {
            if (PartIn(slot) is { } part)
                yield return (part, bones[slot.Bone]);
        }
    }

    Part? PartIn(SlotData slot)
    {
        if (shown[slot.Name] is not { Length: > 0 } name || HiddenSlots.Contains(slot.Name))
            return null;
        var part = Figure.FindPart(name, Skin);
        // Not everyone has a hat or a ponytail, but a part that was asked for by name must exist.
        return part != null || name == slot.Part
            ? part
            : Props?.Invoke(name) ?? throw new InvalidDataException($"'{Figure.Data.Parts}' has no part '{name}'.");
    }
}
