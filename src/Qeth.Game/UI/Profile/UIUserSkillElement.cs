/*
 * Draws one skill row and sells its next level. Init picks between two looks, a price button while
 * a next level exists and a disabled "Max" button when none does. A tap on the price goes through
 * Shortfall.Pay, which is given Buy to carry out the purchase; Buy then updates the server, the
 * local data and the quests, and plays the effects.
 */
namespace Qeth.Game.UI;

/// <summary>One skill: its level, what it does, and the price of the next level.</summary>
public sealed class UIUserSkillElement(int skillId) : View
{
    // The same word in every language, as on the match screen.
    const string TopLevelText = "Max";

    readonly UITooltipButton tooltipButton = new();
    Image skillIcon = null!;
    Label skillTitle = null!;
    UIProgressBar skillProgressBar = null!;
    UIMultyStateButton buyStateButton = null!;
    PillButton upgradeButton = null!;
    UITutorialElement tutorialHook = null!;

    /// <summary>
    /// Expects the data of the skill whose id the constructor got, since purchases and node names
    /// use skillId, not info.
    /// </summary>
    public void Init(UserSkillStaticData info)
    {
        skillTitle.Localized(info.TitleKey);
        skillIcon.Sprite = Art.Sprite(info.SkillIconId);
        // The tutorial may point at this row only for the red skill, and only before its first
        // upgrade.
        tutorialHook.Enabled = info is { Type: UserSkillType.Red, CurrentUpgrade: 0 };
        // A skill with no current level gets a default upgrade, so the tooltip still has values to
        // show.
        var current = info.CurrentUpgradeLevel ?? new UserSkillUpgrade();
        // Levels are looked up by number, not by position: at upgrade 2 this finds level 3, and at
        // the last level it finds null.
        var next = info.Upgrades.Find(upgrade => upgrade.Level == info.CurrentUpgrade + 1);
        (buyStateButton.Active, upgradeButton.Active) = (next is not null, next is null);
        // At the top level the bar is full and the tooltip has no next values to compare with, so
        // the rest, which reads next, must be skipped.
        if (next is null)
        {
            skillProgressBar.SetProgress(1);
            skillProgressBar.SetText(TopLevelText);
            tooltipButton.SetTooltipId(info.TooltipMaxKey, current.ScoreMultiplyer, current.ExtraModifier, "\n");
            return;
        }
        // With 2 of 5 upgrades the bar stands at 0.4 and reads "2/5". The cast keeps the division
        // from being cut to a whole number.
        skillProgressBar.SetProgress((float)info.CurrentUpgrade / info.Upgrades.Count);
        skillProgressBar.SetText($"{info.CurrentUpgrade}/{info.Upgrades.Count}");
        tooltipButton.SetTooltipId(
            info.TooltipKey,
            current.ScoreMultiplyer,
            current.ExtraModifier,
            next.ScoreMultiplyer,
            next.ExtraModifier,
            "\n"
        );
        // The price is worked out inside the lambda, at the tap, so it can differ from what it was
        // when the row was filled.
        buyStateButton.Init(
            new MultyStateButtonInfo(
                next.UpgradeCost,
                CurrencyType.Soft,
                () => Shortfall.Pay(CurrencyType.Soft, PriceOf(next), () => Buy(next))
            )
        );
    }

    /// <summary>
    /// The tutorial hook is made last because it refers to the buy button, which must exist by
    /// then. The info mark ignores input, so a tap on it reaches the tile that carries the tooltip.
    /// </summary>
    protected override Node Build() =>
        Row(
                Tappable(
                        Tile(),
                        skillIcon = Icon(null, 100),
                        RoundButton("icon_info", size: 46)
                            .With(mark => mark.IgnoresInput = true)
                            .Pin(Anchor.TopRight, 12, 8)
                    )
                    .Named($"skill_{skillId}_info")
                    .Having(tooltipButton)
                    .Sized(118),
                Column(
                        skillTitle = Heading().AtSize(Theme.BodySize).OneLine().Aligned(TextAlign.Left).FillWidth(8),
                        skillProgressBar = new UIProgressBar(50).FillWidth()
                    )
                    .Spaced(4)
                    .FillWidth(),
                buyStateButton = new UIMultyStateButton($"skill_{skillId}_buy"),
                upgradeButton = GoldButton()
                    .Small()
                    .Named($"skill_{skillId}_max")
                    .With(button => (button.Label.Text, button.Interactable) = (TopLevelText, false))
            )
            .Padded(new Insets(18, 0, Theme.Gap, 0))
            .Tall(152)
            .FillWidth()
            .On(SmallCard())
            .Having(
                tutorialHook = new(TutorialStageType.UserSkill0)
                {
                    TriggerButton = buyStateButton.MainButton,
                    RaycastTargets = [tooltipButton.Node],
                }
            );

    /// <summary>
    /// Shared by the payment check and Buy, so both follow the same pricing rule.
    /// </summary>
    static int PriceOf(UserSkillUpgrade upgrade) => UIMultyStateButton.PriceNow(CurrencyType.Soft, upgrade.UpgradeCost);

    /// <summary>
    /// Runs as the callback of Shortfall.Pay and does not check the balance itself.
    /// </summary>
    void Buy(UserSkillUpgrade upgrade)
    {
        // Read once, before the upgrade is applied, so the balance, the quest progress and the
        // tooltip all use one figure.
        var spent = PriceOf(upgrade);
        SoundManager.Instance.PlaySound("skill_up");
        NewServerManager.Instance.UpgradeUserSkill(skillId);
        StaticData.Data.UpgradeSkill(skillId);
        StaticData.Data.ChangeSoft(-spent);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.UpgradeUserSkill, 1, skillId);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.SpendSoftCurrency, spent);
        TooltipManager.Instance.ShowIncomeTooltip($"{-spent}", Art.Sprite(StaticConsts.SOFT_CURRENCY_RES_ID));
        VisualEffectManager.Instance.SpawnFX("sparkle", skillIcon.WorldRect.Centre, Theme.Gold);
    }
}
