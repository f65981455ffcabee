/*
 * Lays out the interface kit's widgets on a single screen, so that their look can be checked
 * together. Build stacks a backdrop and one column, which runs from a ribbon and tabs through a
 * card of text, inputs and rewards to rows of buttons and a panel with progress and tags. The
 * small static helpers make the widgets that need more than one call to set up. The content is
 * written in place and no click handlers are attached, so the sheet depends on no game progress.
 */
using static Qeth.Game.UI.Ui;

namespace Qeth.Dev;

/// <summary>The kit on one screen, with text in every language.</summary>
sealed class WidgetSheet : View
{
    /// <summary>
    /// Widgets with several states appear in more than one: a switch as created and one turned on,
    /// a disabled button beside enabled ones, a reward with a count of 0 beside 3 and 120. The
    /// progress bar's fill and text are set separately and must be kept in step by hand: 1060 /
    /// 1650 is about 0.64. Calls chained after a closing bracket, such as Padded and On, apply to
    /// the whole group above them.
    /// </summary>
    protected override Node Build() =>
        Layers(
                PageBackdrop(),
                Column(
                        Ribbon(Heading().Showing("Qeth · Кет · ケス · 凯斯")),
                        Tabs(),
                        Column(
                                Line(
                                    "I close the bookshop at seven. Walk me to the harbour, and I might tell you why."
                                ),
                                Line("Я закрываю лавку в семь. Проводи меня до гавани — может, расскажу почему."),
                                Line("本屋は七時に閉めるの。港まで一緒に歩いてくれたら、理由を教えてあげる。"),
                                Line("书店七点打烊。陪我走到港口，也许我会告诉你其中的缘故。"),
                                Divider(),
                                Row(
                                        TextField("loading").With(field => field.Text = "Marisol マリソル"),
                                        Dropdown().With(list => list.SetOptions(["Русский"]))
                                    )
                                    .FillWidth(),
                                Row(
                                    Reward("money", 120),
                                    Reward("crystalls", 3),
                                    Reward("item_orchid", 0),
                                    Switch(),
                                    Switch().With(on => on.IsOn = true)
                                )
                            )
                            .Spaced(Theme.SmallGap)
                            .Padded(Theme.LargeGap, Theme.Gap)
                            .FillWidth()
                            .On(Card()),
                        Row(
                            SecondaryButton("no").Wide(300),
                            PrimaryButton("yes").Wide(300),
                            PrimaryButton("ok").Wide(300).With(button => button.Interactable = false)
                        ),
                        Row(
                            VideoButton("try_again"),
                            Priced(45, ButtonState.Default),
                            Priced(45, ButtonState.PromoDiscount)
                        ),
                        Column(
                                new UIProgressBar(72)
                                    .With(bar => bar.SetProgress(0.64f))
                                    .With(bar => bar.SetText("1 060 / 1 650")),
                                Row(
                                    RoundButton("icon_back"),
                                    RoundButton("icon_plus", ButtonTone.Gold),
                                    Tag(Caption().Showing("Marisol")),
                                    GoldTag(Caption().Showing("-50%")),
                                    Amount(Icon("energy_icon", 56), Number().OnDark().Showing("16/20"))
                                        .Padded(Theme.Gap, Theme.SmallGap)
                                        .On(Pill())
                                )
                            )
                            .Padded(Theme.LargeGap, Theme.Gap)
                            .FillWidth()
                            .On(Panel())
                    )
                    .FillWidth(Theme.ScreenMargin)
            )
            .Layered(SortingOrders.Popup);

    static Label Line(string text) => Paragraph().Showing(text).Aligned(TextAlign.Left);

    /// <summary>
    /// Skills is the selected tab. The predicate is true for Skills and Gifts and false for
    /// Settings, which is also the one tab given no icon, so the bar shows its tabs in different
    /// conditions.
    /// </summary>
    static TabBar Tabs() =>
        new TabBar(
            new(MenuButtonType.Skills, "yes", "icon_star"),
            new(MenuButtonType.Gifts, "no", "icon_gift"),
            new(MenuButtonType.Settings, "cancel")
        ).With(bar => bar.Select(MenuButtonType.Skills, tab => tab != MenuButtonType.Settings));

    /// <summary>
    /// The count is passed on as it is, zero included.
    /// </summary>
    static RewardElement Reward(string id, int count) => new RewardElement().With(cell => cell.Init(id, count, "ok"));

    /// <summary>
    /// Init supplies the price before SetState picks the look, so two buttons with the same price
    /// differ only by their state.
    /// </summary>
    static UIMultyStateButton Priced(int price, ButtonState state) =>
        new UIMultyStateButton("buy")
            .With(button => button.Init(new MultyStateButtonInfo(price)))
            .With(button => button.SetState(state));
}
