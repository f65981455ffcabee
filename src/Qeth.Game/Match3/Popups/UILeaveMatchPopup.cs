/*
 * Asks whether to leave a running match and blocks the board while the question is open. OnInit
 * switches the board's interaction off, and both ways out switch it on again, so a new way out
 * must do the same.
 */
namespace Qeth.Game.Match3;

/// <summary>Asks before a match is given up; the opener's confirm does the leaving. The board waits meanwhile.</summary>
[Popup(UIpopupType.LeaveMatchPopup)]
public class UILeaveMatchPopup : UIBasePopup
{
    Label girlName = null!;
    DateScene scene = null!;

    public override void OnConfirm()
    {
        // Sent before the base call, since that runs the opener's leaving and the figures are
        // those of the match still in play. Leaving counts as a loss, so is_win is forced to
        // false.
        NewServerManager.Instance.SendEvent(
            Match3GameplayManager.Instance.GetCurrentAnalyticData() with
            {
                is_win = false,
            }
        );
        base.OnConfirm();
        Match3Data.Current.Interactable = true;
    }

    public override void OnCancel()
    {
        base.OnCancel();
        Match3Data.Current.Interactable = true;
    }

    protected override void OnInit()
    {
        // The opener may pass a girl as the popup's data; otherwise the selected one is shown.
        var girl = DataOr(Maindata.Current.SelectedGirl!);
        girlName.Localized(girl.Name);
        scene.Show(girl, MapGameplayManager.Instance.GetGirlZone(girl));
        shadowButton.OnClick(OnCancel);
        Match3Data.Current.Interactable = false;
    }

    /// <summary>
    /// Read while Build runs, so an override must not depend on anything that OnInit sets.
    /// </summary>
    protected virtual string DescriptionKey => "leave_match_description";

    protected override Node Build() =>
        Dialog(
            girlName = Heading(),
            scene = new DateScene(440),
            Paragraph(DescriptionKey),
            Row(
                SecondaryButton("leave_match_leave").OnClick(OnConfirm),
                PrimaryButton("leave_match_stay").OnClick(OnCancel)
            )
        );
}

/// <summary>The same question for a level of the dungeon event.</summary>
[Popup(UIpopupType.DungeonEventLeaveMatchPopup)]
public sealed class UILeaveDungeonEventMatchPopup : UILeaveMatchPopup
{
    protected override string DescriptionKey => "leave_dungeon_match_description";
}
