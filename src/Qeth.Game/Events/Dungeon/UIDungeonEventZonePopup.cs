/*
 * Shows one card per level and reacts to taps on them. An unlocked level confirms the popup at
 * once; a locked one swaps the list for its unlock parts, which are paid with items or crystals
 * through a server call. Each answer redraws the parts, and the start button works once they are
 * all unlocked. The chosen level and its event are kept in fields, and also in Match3Data for
 * whoever handles the confirm.
 */
namespace Qeth.Game.Events;

/// <param name="Levels">Of one cave, in any order.</param>
public sealed record DungeonEventPopupInfo(List<DungeonEventLevel> Levels);

/// <summary>
/// Lists the levels of a cave, and for a locked one the parts that open it. Its confirm asks to play the level that
/// the match data then names.
/// </summary>
[Popup(UIpopupType.DungeonEventZonePopup)]
public sealed partial class UIDungeonEventZonePopup : UIBasePopup
{
    const int ShopWeight = 2;

    DungeonEventInfo dungeon = null!;
    DungeonEventLevel selectedLevel = null!;

    protected override void OnInit()
    {
        var levels = DataAs<DungeonEventPopupInfo>().Levels;
        // The list must hold at least one level; as they share a zone, the first names it for all.
        titleText.Localized(
            $"dungeon_event_zone_{levels[0].Zone.ToString().ToLowerInvariant()}",
            LocalizedTextType.UpperCase
        );
        foreach (var level in levels.OrderBy(level => level.ZoneOrder))
            mainPanel.Add(new UiDungeonLevel()).Init(level, OnLevelClick);
        startMatchButton.OnClick(OnConfirm);
    }

    void OnLevelClick(DungeonEventLevel level)
    {
        // The event may have ended while the popup was open, and a tap then does nothing.
        if (SpecialEvents.RunningDungeon is not { } running)
            return;
        (dungeon, selectedLevel) = (running, level);
        (Match3Data.Current.CurrentDungeonEvent, Match3Data.Current.CurrentDungeonLevel) = (running, level);
        if (level.State == DungeonLevelState.Unlocked)
            OnConfirm();
        else if (level.State == DungeonLevelState.Locked)
            ShowParts();
    }

    void ShowParts()
    {
        if (IsDestroyed)
            return;
        (mainPanel.Active, infoPanel.Active) = (false, true);
        // Worked out anew on each redraw, so the lock and the blur go away together once the level
        // is unlocked.
        lockImage.Active = selectedLevel.State < DungeonLevelState.Unlocked;
        photoImage.ShowWhenDownloaded(selectedLevel.Image, isBlurred: lockImage.Active);
        itemsToUnlock.Show(
            selectedLevel.UnlockConditions.Values,
            part => part.Id,
            (cell, part) =>
                cell.Init(
                    new ItemToUnlock
                    {
                        ItemsId = part.Parameter,
                        Count = part.Count,
                        Unlocked = part.IsUnlocked,
                    },
                    PayWithItems,
                    PayWithCrystals
                )
        );
        // All is true for an empty set, so a level without conditions counts as open.
        startMatchButton.Interactable = selectedLevel.UnlockConditions.Values.All(part => part.IsUnlocked);
        hint.Localized(startMatchButton.Interactable ? "de_level_open" : "de_level_bring");
    }

    void PayWithItems(ItemToUnlock part)
    {
        if (part is { Item: not null, Missing: 0 })
            Unlock(part, isForce: false);
    }

    void PayWithCrystals(ItemToUnlock part)
    {
        if (part.Item is not null)
            Shortfall.Pay(CurrencyType.Hard, part.CrystalCost, Buy, weight: ShopWeight);

        void Buy()
        {
            SoundManager.Instance.PlaySound("buy");
            Unlock(part, isForce: true);
        }
    }

    // Nothing is taken here: the answer brings the new counts and the paid part.
    void Unlock(ItemToUnlock paid, bool isForce)
    {
        ShowParts();
        // Looks for a part that still waits for this item. One that is already being paid ends the
        // call, so a second tap sends no second request.
        if (
            selectedLevel.UnlockConditions.Values.FirstOrDefault(part =>
                part.Parameter == paid.ItemsId && !part.IsUnlocked
            )
            is not { IsBeingPaid: false } due
        )
            return;
        due.IsBeingPaid = true;
        NewServerManager
            .Instance.UnlockDungeonEventLevelPart(dungeon.Id, selectedLevel.Id, due.Id, isForce, OnAnswer)
            .OnFailure(_ => OnAnswer());

        // Runs after a failure too, so that the part can be paid again; ShowParts itself returns
        // early if the popup is gone by then.
        void OnAnswer()
        {
            due.IsBeingPaid = false;
            ShowParts();
        }
    }
}
