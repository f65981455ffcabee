/*
 * Sets up the popup for a zone that cannot be entered yet, showing either its unlock conditions or
 * a notice that it comes later. OnInit runs one of the two set-up methods, and both write to the
 * shared unlock panel and visitButton. In the locked mode CheckZoneConditions decides whether the
 * button confirms the unlock or a tap brings up the conditions as a tooltip instead.
 */
namespace Qeth.Game.Map;

partial class UIVisitGirlPopup
{
    void SetUpLocked()
    {
        var listed = Zone.GirlsToUnlock;
        // OfType drops ids that match no girl, so this list can be shorter than the listed ids.
        List<GirlStaticData> waiting = [.. listed.Select(id => Store.FindGirl(id)).OfType<GirlStaticData>()];
        // Several girls wait there, all in the shadows; else the one whom the opener chose, grey until she is met.
        if (listed.Count > 1)
        {
            foreach (var girl in waiting)
                AddFigure(girl, SilhouetteHeight, locked: true);
        }
        else
        {
            waiting = [.. waiting.Take(1)];
            if (info.SelectedGirl is { } chosen)
                AddFigure(chosen, SilhouetteHeight, locked: chosen.State == GirlState.Locked);
        }

        unlockZonePanel.Active = true;
        unlockZoneText.Text = Locale.Format(
            "location_and_girl_unlock",
            Locale.Get(Zone.TitleKey),
            string.Join(", ", waiting.Select(girl => Locale.Get(girl.Name)))
        );
        foreach (var condition in info.ZoneData.Conditions)
            conditionsTextTransform.Add(ConditionLine(condition.Describe(), condition.IsMet()));

        SetMainAction("unlock", OnConfirm);
        // A zone without conditions passes this check, so its button is enabled at once.
        visitButton.Interactable = info.ZoneData.CheckZoneConditions();
        invisibleButton.OnClick(ShowTooltipZoneCondition).Active = !visitButton.Interactable;
    }

    void SetUpAvailableSoon()
    {
        ShowSign("icon_lock");
        (unlockZonePanel.Active, unlockZoneText.Active) = (true, false);
        conditionsTextTransform.Add(Paragraph("zone_available_soon"));
        visitButton.Label.Localized("unlock", LocalizedTextType.UpperCase);
        visitButton.Interactable = false;
    }

    void ShowTooltipZoneCondition() =>
        TooltipManager.Instance.ShowTooltip(
            string.Join('\n', info.ZoneData.Conditions.Select(ZoneConditions.Describe)),
            visitButton
        );
}
