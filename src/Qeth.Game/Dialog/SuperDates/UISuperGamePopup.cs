namespace Qeth.Game.Dialog;

/// <summary>A girl's ladder of super dates: the player picks a level, unlocks it and sets off.</summary>
[Popup(UIpopupType.SuperGamePopup)]
public sealed partial class UISuperGamePopup : SuperDatePopup
{
    readonly List<UISuperGameLevel> levels = [];
    bool awaitsFreeUnlock;

    static bool IsFree => StaticData.Data.Consts.IsFreeSuperDate;

    public override void Refresh()
    {
        base.Refresh();
        foreach (var level in levels)
            level.Refresh();
        infoPanel.Active = SelectedLevel is not null;
        if (SelectedLevel is null)
            return;

        var isPaid = UnpaidParts.Count == 0;
        photoImage.Sprite = StaticData.Data.FindPhoto(SelectedLevel.PhotoId)?.Photo?.Blurred;
        startMatchButton.Active = unlockedNote.Active = isPaid;
        unlockAllButton.Active = itemsToUnlockContainer.Active = lockNote.Active = !isPaid;

        var cost = GetUnlockCost();
        unlockAllButton.Icon.Active = cost > 0;
        unlockAllButton.Label.Text = (
            cost > 0 ? Locale.Get("unlok_all") + cost : Locale.Get("unlok_all_4_items")
        ).ToUpperInvariant();
    }

    protected override void OnInit()
    {
        base.OnInit();
        GenerateSuperGameItems();
        titleText.Text = Title.ToUpperInvariant();
        portrait.Sprite = Girl.MapIcon;
        introText.Text = Locale.Format("super_date_intro", Locale.Get(Girl.Name));
        shadowButton.OnClick(OnCancel);
        startMatchButton.OnClick(OnStartMathButtonClick);
        unlockAllButton.OnClick(OnUnlockAllButtonClick);
    }

    // Marked as paid ahead of the server, and unmarked if it says no: the date would be refused only after it was played.
    protected override void Unlock(ItemToUnlock part, bool isForce)
    {
        part.Unlocked = true;
        Refresh();
        NewServerManager
            .Instance.OpenGirlSuperGame(Girl.Id, part, isForce)
            .OnFailure(_ =>
            {
                part.Unlocked = false;
                Maindata.Current.InvokeDataChanged();
            });
    }

    void GenerateSuperGameItems()
    {
        foreach (var level in Girl.SuperDateData.OrderBy(level => level.Level))
        {
            var cell = superGameLevelsContainer.Add(new UISuperGameLevel());
            cell.Init(Girl, level, OnSuperGameButtonClick);
            levels.Add(cell);
        }
    }

    int GetUnlockCost() => UnpaidParts.Sum(part => part.CrystalCost);

    void OnSuperGameButtonClick(SuperDateStaticData level)
    {
        if (level.IsOpen)
            OnConfirm();
        else if (IsFree)
            UnlockForFree(level);
        else
            GenerateItemsToUnlock(level);
    }

    void UnlockForFree(SuperDateStaticData level)
    {
        if (awaitsFreeUnlock)
            return;
        awaitsFreeUnlock = true;
        NewServerManager
            .Instance.OpenGirlSuperGameFree(Girl.Id, level.Level, OnConfirm)
            .OnFailure(_ => awaitsFreeUnlock = false);
        SendUnlockEvent();
    }

    void OnStartMathButtonClick()
    {
        if (IsFree)
            SendUnlockEvent();
        OnConfirm();
    }

    // The level is the one she has reached, not the one chosen.
    void SendUnlockEvent() =>
        NewServerManager.Instance.SendEvent(
            new AnalyticUnlockSuperDateData { girl_id = Girl.Id, super_date_level = Girl.CurrentSuperDate }
        );

    // What the player owns is handed in at once, whether or not the rest is then bought.
    void OnUnlockAllButtonClick()
    {
        UnpaidParts.ForEach(PayWithItems);
        PayWithCrystals(UnpaidParts.FindAll(part => part.Missing > 0));
    }
}
