namespace Qeth.Engine;

partial class Skeleton
{
    static readonly string[] HairBones = ["hair_back", "lock_left", "lock_right", "tail"];

    void TakeStance()
    {
        bones["chest"].Rotation = Stance.Lean;
        bones["head"].Rotation = Stance.Head;
        // Hair keeps hanging when the head tilts.
        foreach (var hair in HairBones)
            bones[hair].Rotation = -(Stance.Head / 2 + Stance.Wind);
        PoseArm("left", Stance.Left);
        PoseArm("right", Stance.Right);
        foreach (var (slot, part) in Stance.Expression is { } name ? Figure.Expression(name) : [])
            Show(slot, part);
        foreach (var (slot, part) in Stance.Show)
            Show(slot, part);
    }

    void PoseArm(string side, ArmPose? asked)
    {
        var pose = Figure.Complete(asked ?? new ArmPose { Arm = "rest" });
        var (upperArm, forearm, hand) = (bones[$"upper_arm_{side}"], bones[$"forearm_{side}"], bones[$"hand_{side}"]);
        var elbow = pose.Elbow ?? forearm.Pivot;
        Aim(upperArm, forearm, elbow - upperArm.Pivot);
        var shrug = bones[$"shoulder_{side}"].Rotation = Shrug(upperArm.Rotation);
        Aim(forearm, hand, (pose.Wrist ?? hand.Pivot) - elbow);
        hand.Rotation = (pose.Angle is { } outwards ? -outwards : forearm.Rotation) - forearm.Rotation;
        forearm.Rotation -= upperArm.Rotation;
        upperArm.Rotation -= shrug;
        hand.Scale = new SKPoint(pose.Flip == true ? -1 : 1, 1);
        if (pose.Hand != null)
            Show($"hand_{side}", pose.Hand == "none" ? null : $"hand_{pose.Hand}");

        var grip = bones[$"grip_{side}"];
        grip.Rotation = pose.Turn;
        grip.Scale = new SKPoint(pose.Scale, pose.Scale);
        Show($"held_{side}", pose.Holds);
    }

    // A raised arm takes its shoulder up with it, or it would seem to grow from the ribs.
    static float Shrug(float armRotation) => Math.Clamp((armRotation + 40) / 8, -9, 0);

    // Limbs are drawn hanging straight down; one that must reach less far is pointing at the viewer.
    static void Aim(Bone limb, Bone next, SKPoint reach)
    {
        limb.Rotation = float.RadiansToDegrees(MathF.Atan2(-reach.X, reach.Y));
        limb.Stretch = reach.Length / (next.Pivot.Y - limb.Pivot.Y);
    }
}
