/*
 * Offers the super date, which needs it enabled, enough energy and a rested girl, with no
 * exception for the tutorial. Only one obstacle is shown: first the lock, then rest, then energy.
 */
namespace Qeth.Game.Dialog;

public sealed class SuperdateButton : CustomButton<SuperdateButton.SuperdateButtonData>
{
    Node superdateLock = null!;

    public readonly record struct SuperdateButtonData(bool IsSuperdateEnabled, bool HasEnoughEnergy, bool IsGirlTired);

    public override void Refresh(SuperdateButtonData data)
    {
        // The lock is a child of the inactive face, so it needs no place in ShowFace. Locked,
        // tired and without energy shows the lock alone.
        superdateLock.Active = !data.IsSuperdateEnabled;
        ShowFace(
            data is { IsSuperdateEnabled: true, HasEnoughEnergy: true, IsGirlTired: false },
            needsEnergy: data is { IsSuperdateEnabled: true, IsGirlTired: false },
            needsRest: data is { IsSuperdateEnabled: true, IsGirlTired: true }
        );
    }

    protected override Node Build() =>
        Faces(
            "super_date",
            "dialog_super_date_title",
            "icon_super_date",
            ButtonTone.Gold,
            superdateLock = Icon("icon_lock", 76).Pin(Anchor.TopRight, -Theme.SmallGap, 36)
        );
}
