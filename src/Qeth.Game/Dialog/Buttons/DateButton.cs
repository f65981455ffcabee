/*
 * Offers the ordinary date, refused when the girl is tired or energy is short. Tiredness takes
 * precedence, and the energy badge is switched on for any rested girl, since it shows only on the
 * inactive face.
 */
namespace Qeth.Game.Dialog;

public sealed class DateButton : CustomButton<DateButton.DateButtonData>
{
    public readonly record struct DateButtonData(bool IsGirlTired, bool HasEnoughEnergy);

    // The tutorial's dates are never refused.
    public override void Refresh(DateButtonData data) =>
        ShowFace(
            TutorialManager.Instance.IsTutorialActive || data is { HasEnoughEnergy: true, IsGirlTired: false },
            needsEnergy: !data.IsGirlTired,
            needsRest: data.IsGirlTired
        );

    protected override Node Build() =>
        Faces("date", "dialog_date_title", "icon_date", ButtonTone.Rose)
            .With(_ => ActiveFace.TappedIn(TutorialStageType.GirlDating0));
}
