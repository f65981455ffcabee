/*
 * Builds a quest cell in two forms, an ordinary row and a larger card for the final reward,
 * stacked in one column. Build makes both every time and keeps the root of each in a field, so
 * either can be addressed as a whole. The changing pictures, texts and bars are also held in
 * fields, and the buttons lead to TakeReward or TakeOrSkip.
 */
namespace Qeth.Game.Quests;

partial class UIQuestElement
{
    /// <summary>
    /// Null until Build has run, like the other nodes here; null! only quiets the compiler.
    /// </summary>
    Node standardQuestGO = null!;
    Image icon = null!;
    Label text = null!;
    Node highlight = null!;
    PillButton takeRewardButton = null!;
    PillButton skipButton = null!;
    UIProgressBar questProgressBar = null!;
    /// <summary>
    /// Created inside StandardQuest with the row's last group as its container, so rewards are
    /// listed in the ordinary form only.
    /// </summary>
    CellList<QuestRewardInfo, UIQuestRewardElement> elements = null!;

    Node mainEventQuestGO = null!;
    Image mainQuestChestSprite = null!;
    Label mainQuestDescriptionText = null!;
    UIProgressBar mainQuestProgressBar = null!;
    /// <summary>
    /// Has no caption from the layout, since one button serves for both taking and skipping, where
    /// the ordinary row has a button for each.
    /// </summary>
    PillButton mainQuestTakeOrSkipButton = null!;

    protected override Node Build() =>
        Column(standardQuestGO = StandardQuest(), mainEventQuestGO = MainQuest()).FillWidth();

    /// <summary>
    /// Skip and claim share one line with the progress bar, and the line's height is fixed at 80,
    /// so the row stays equally tall whichever of them is visible. The gold frame is kept as
    /// highlight, apart from the plain panel behind it, so it can change without touching the
    /// panel.
    /// </summary>
    RowGroup StandardQuest() =>
        Row(
                icon = Icon(null, 124),
                Column(
                        text = Paragraph().AtSize(36).OverArt().Aligned(TextAlign.Left).Tall(100),
                        Row(
                                questProgressBar = new UIProgressBar(50),
                                skipButton = PrimaryButton("quest_skip")
                                    .Small(210)
                                    .Tall(76)
                                    .Named("skip")
                                    .OnClick(TakeOrSkip),
                                takeRewardButton = GoldButton("claim")
                                    .Small(320)
                                    .Tall(80)
                                    .Named("take")
                                    .OnClick(TakeReward)
                            )
                            .Spaced(Theme.SmallGap)
                            .Packed(Anchor.Left)
                            .Tall(80)
                            .FillWidth()
                    )
                    .Spaced(4)
                    .FillWidth(),
                Row().Spaced(10).With(rewards => elements = new(rewards, _ => new UIQuestRewardElement()))
            )
            .Spaced(22)
            .Padded(Theme.Gap, 22)
            .FillWidth()
            .On(highlight = Frame(Theme.Gold))
            .On(PlainPanel());

    /// <summary>
    /// The heading is fixed, localized text and needs no field; the description, chest and bar do.
    /// Its button goes to TakeOrSkip, the same handler as the ordinary row's skip button, so a
    /// change there affects both forms.
    /// </summary>
    RowGroup MainQuest() =>
        Row(
                new Node(Glow(400), mainQuestChestSprite = Icon(null, 270)).Sized(280),
                Column(
                        Heading()
                            .Localized("final_reward", LocalizedTextType.UpperCase)
                            .Tinted(Theme.Gold)
                            .OneLine()
                            .FillWidth(),
                        mainQuestDescriptionText = Paragraph().AtSize(36).OnDark().Tall(110),
                        Row(
                                mainQuestProgressBar = new UIProgressBar(50, ButtonTone.Gold),
                                mainQuestTakeOrSkipButton = GoldButton().Small().OnClick(TakeOrSkip)
                            )
                            .Spaced(Theme.SmallGap)
                            .FillWidth()
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth()
            )
            .Padded(36, 36)
            .FillWidth()
            .On(Panel());
}
