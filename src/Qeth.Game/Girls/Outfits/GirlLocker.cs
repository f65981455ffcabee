namespace Qeth.Game.Girls;

/// <summary>Turns the figure that it sits on into a silhouette, a shape without a face.</summary>
public sealed class GirlLocker : Component
{
    static readonly string[] FaceSlots = ["eyes", "brows", "mouth"];

    public void LockGirl() => Show(isLocked: true);

    public void UnlockGirl() => Show(isLocked: false);

    void Show(bool isLocked)
    {
        foreach (var graphic in Node.FindAll<Graphic>(includeInactive: true))
        {
            graphic.Color = isLocked ? Color.Black : Color.White;
            if (graphic is not SkeletonGraphic figure)
                continue;
            foreach (var slot in FaceSlots)
                _ = isLocked ? figure.Skeleton.HiddenSlots.Add(slot) : figure.Skeleton.HiddenSlots.Remove(slot);
            figure.Refresh();
        }
    }
}
