/*
 * Turns a level's state into the look of a card and the action of its button. An unavailable level
 * gets a lock and a dead button, and a completed one answers with a tooltip only. For the other
 * states a tap hands the level to the callback that the popup gave, and the popup decides whether
 * to play or to show the unlock parts. Build assigns the nodes that Init changes, so it must have
 * run by then.
 */
namespace Qeth.Game.Events;

/// <summary>The card of one level: its picture, its state, and the reward that waits behind it.</summary>
public sealed class UiDungeonLevel : View
{
    Image photo = null!;
    Image lockImage = null!;
    Image reward = null!;
    Label number = null!;
    Button rewardButton = null!;
    PillButton button = null!;

    public void Init(DungeonEventLevel level, Action<DungeonEventLevel> callback)
    {
        // The blur depends on the order of the enum's values, so reordering DungeonLevelState
        // changes which cards are blurred. The lock below looks for NotAvaliable alone.
        photo.ShowWhenDownloaded(level.Image, isBlurred: level.State < DungeonLevelState.Unlocked);
        number.Text = Locale.Format("de_level", level.GlobalOrder);
        lockImage.Active = level.State == DungeonLevelState.NotAvaliable;
        button.Named($"level_{level.Id}").Interactable = !lockImage.Active;
        button.Label.Localized(ButtonKey(level.State), LocalizedTextType.UpperCase);
        if (level.State == DungeonLevelState.Completed)
        {
            button.Tone = ButtonTone.Teal;
            button.OnClick(() => TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("de_already_completed")));
            // Leaving here keeps the reward button hidden, as Build made it.
            return;
        }
        button.OnClick(() => callback(level));
        // The pattern fails when Badge gives null. Level 6 with rewards shows the bronze chest;
        // level 7 shows no badge, whatever its rewards.
        if (level.Rewards.Count > 0 && Badge(level.GlobalOrder) is var (spriteId, tooltipKey))
        {
            reward.Sprite = Art.Sprite(spriteId);
            rewardButton.Named($"level_{level.Id}_reward").Active = true;
            rewardButton.OnClick(() => TooltipManager.Instance.ShowTooltip(Locale.Get(tooltipKey), this));
        }
    }

    protected override Node Build() =>
        Vignette(photo = Picture().With(cave => cave.Focus = Anchor.Bottom), 300)
            .Holding(
                Frame(Theme.Teal),
                Icon("item_glowstone", 150).Pin(Anchor.TopLeft, 40, -30),
                lockImage = Icon("icon_lock", 120).At(0, 30),
                number = Heading().OverArt().OneLine().Aligned(TextAlign.Left).Wide(400).Pin(Anchor.BottomLeft, 32, 36),
                rewardButton = Tappable(reward = Icon(null, 140)).Sized(140).Pin(Anchor.TopRight, -24, -20).Hidden(),
                button = PrimaryButton().Small(320).Pin(Anchor.BottomRight, -24, 22)
            );

    /// <summary>
    /// Any state not named here reads as completed.
    /// </summary>
    static string ButtonKey(DungeonLevelState state) =>
        state switch
        {
            DungeonLevelState.NotAvaliable => "lock",
            DungeonLevelState.Locked => "unlock",
            DungeonLevelState.Unlocked => "start_match",
            _ => "completed",
        };

    /// <summary>
    /// Keyed by the level's number in the whole event, not by its order within a cave. The rewards
    /// themselves aren't consulted, so this table has to be kept in step with them by hand.
    /// </summary>
    static (string SpriteId, string TooltipKey)? Badge(int globalOrder) =>
        globalOrder switch
        {
            3 or 6 or 9 => ("de_bronze_chest", "dungeon_event_bronze_chest_description"),
            12 or 15 or 18 => ("de_silver_chest", "dungeon_event_silver_chest_description"),
            21 => ("de_gold_chest", "dungeon_event_gold_chest_description"),
            22 => ("de_epic_chest", "dungeon_event_epic_chest_description"),
            23 => ("girl_10_icon_map", "girl_10_name"),
            24 => ("girl_11_icon_map", "girl_11_name"),
            _ => null,
        };
}
