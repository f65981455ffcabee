/*
 * Shows what a granted chest holds, from the ProfileRewardData that the popup was opened with.
 * OnInit asks ChestOf for the text and picture that fit the reward's reason, then adds a cell to
 * the grid for each item found in the static data.
 */
namespace Qeth.Game.Events;

/// <summary>Opens a chest that the server has granted. Every way out of it confirms.</summary>
[Popup(UIpopupType.PuzzleEventRewardPopup)]
public sealed partial class UIPuzzleEventRewardPopup : UIBasePopup
{
    public override void OnCancel() => OnConfirm();

    protected override void OnInit()
    {
        var reward = DataAs<ProfileRewardData>();
        if (ChestOf(reward.reason) is var (textKey, spriteId))
        {
            // Rests on the numeric order of RewardReason: of the reasons that ChestOf knows, the
            // puzzle chests must not lie above PuzzleEventBronzeChest, and the dungeon chests
            // must. A new chest reason has to keep to this, or it gets the other event's title.
            var isPuzzle = reward.reason <= RewardReason.PuzzleEventBronzeChest;
            title.Localized(isPuzzle ? "puzzle_event_name" : "dungeon_event_title");
            awesomeText.Active = isPuzzle;
            chestText.Localized(textKey);
            chestImage.Sprite = Art.Sprite(spriteId);
        }
        foreach (var content in reward.rewardItems)
        {
            // An item that the static data doesn't know gets no cell, and the others still show.
            if (StaticData.Data.FindRewardItem(content.rewardType, content.parameter) is { } item)
                rewardsTransform.Add(new UIPuzzleEventRewardRatingElement()).Init(item, content.count);
        }
        takeItButton.OnClick(OnConfirm);
    }

    /// <summary>
    /// The puzzle and dungeon events share the gold, silver and bronze chests; the epic one belongs
    /// to the dungeon alone. Null means that the reason has no chest of its own.
    /// </summary>
    static (string TextKey, string SpriteId)? ChestOf(RewardReason reason) =>
        reason switch
        {
            RewardReason.PuzzleEventGoldChest or RewardReason.DungeonEventWinGameGold => (
                "golden_chest",
                "golden_chest_opened"
            ),
            RewardReason.PuzzleEventSilverChest or RewardReason.DungeonEventWinGameSilver => (
                "silver_chest",
                "silver_chest_opened"
            ),
            RewardReason.PuzzleEventBronzeChest or RewardReason.DungeonEventWinGameBronze => (
                "bronze_chest",
                "bronze_chest_opened"
            ),
            RewardReason.DungeonEventWinGameEpic => ("epic_chest", "de_epic_chest_open"),
            _ => null,
        };
}
