/*
 * Shows the girls of an open zone one at a time and starts the visit to the one on display.
 * SetUpVisit builds the list, and SetUpGirlData redraws the popup for one index, which it keeps in
 * currentGirlindex for the arrows and the visit button. OnVisitButtonClick then either explains
 * why she cannot be met or lets GirlVisit call the confirm.
 */
namespace Qeth.Game.Map;

partial class UIVisitGirlPopup
{
    List<GirlStaticData> girls = [];
    int currentGirlindex;

    void SetUpVisit()
    {
        // The selected girl goes first and Distinct drops her repeat: with 3 selected and ids 1,
        // 3, 5 the order is 3, 1, 5. A null selection and unknown ids fall out in OfType.
        girls =
        [
            .. info
                .Girls.Select(id => Store.FindGirl(id))
                .Prepend(info.SelectedGirl)
                .OfType<GirlStaticData>()
                .Distinct(),
        ];
        if (girls.Count == 0)
        {
            SetUpNoGirls("no_girls_in_zone");
            return;
        }
        visitGirlPanel.Active = rewardsPanel.Active = true;
        stage.Height = TallStage;
        SetMainAction("visit_button", OnVisitButtonClick);
        arrowLeft.OnClick(() => SetUpGirlData(currentGirlindex - 1));
        arrowRight.OnClick(() => SetUpGirlData(currentGirlindex + 1));
        SetUpGirlData(0);
    }

    /// <summary>
    /// The index must lie within the list; hiding the arrow at either end keeps it there.
    /// </summary>
    void SetUpGirlData(int index)
    {
        var girl = girls[currentGirlindex = index];
        visitGirlGirlTransform.DestroyChildren();
        SoundManager.Instance.StopReplica();
        AddFigure(girl, FigureHeight, locked: girl.State == GirlState.Locked);
        girlName.Localized(girl.Name);
        arrowLeft.Active = index > 0;
        arrowRight.Active = index < girls.Count - 1;

        // Stars replace hearts once her dates reach the maximum.
        heartsTransform.Active = girl.CurrentDate < girl.MaxDateCount;
        starsTransform.Active = !heartsTransform.Active;
        FillMarks(heartsTransform, girl.CurrentDate, "full_heart", "empty_heart");
        FillMarks(starsTransform, girl.CurrentSuperDate, "full_star_dialog", "empty_star_dialog");
    }

    static void FillMarks(Node row, int won, string fullId, string emptyId)
    {
        // With two won, marks 0 and 1 get the full sprite and the rest the empty one.
        foreach (var (index, mark) in row.FindAll<Image>().Index())
            mark.Sprite = Art.Sprite(index < won ? fullId : emptyId);
    }

    void OnVisitButtonClick()
    {
        var girl = girls[currentGirlindex];
        Maindata.Current.SelectedGirl = girl;
        Maindata.Current.SelectedZone = info.ZoneData;

        if (girl.State == GirlState.NotAvaliable)
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Format("sleeping_girl_tooltip", Locale.Get(girl.Name)));
        else if (LacksEnergyToMeet(girl))
        {
            UIBuyEnergyPopup.TryBuyEnergy();
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("tired_tooltip"));
        }
        else
            GirlVisit.WhenDownloaded(girl, OnConfirm);
    }

    // A first meeting runs straight into a date, so the energy for one must be there.
    static bool LacksEnergyToMeet(GirlStaticData girl) =>
        !Maindata.Current.HasEnergyForDate
        && !girl.IsFirstDialogFinished
        && TutorialManager.Instance.IsTutorialFullComplete();
}
