/*
 * Shows a gift's bonus as one line: a currency icon, the value and its source. Init fills the two
 * labels that Build makes.
 */
namespace Qeth.Game.Girls;

/// <summary>How much more money a gift brings, and from what.</summary>
public sealed class UIGifModifierElement : View
{
    Label percentBonusText = null!;
    Label bonusTypeText = null!;

    public void Init(GiftModifierData info)
    {
        percentBonusText.Text = Locale.Format("gift_modifier_bonus_text", info.Value);
        // None leaves the source label as Build made it. Talk gets the talking text, and whatever
        // other type comes gets the dating text.
        if (info.Type != GiftModifierType.None)
            bonusTypeText.Localized(
                info.Type == GiftModifierType.Talk ? "gift_modifier_talking_text" : "gift_modifier_dating_text"
            );
    }

    protected override Node Build() =>
        Row(
                Icon(StaticConsts.SOFT_CURRENCY_RES_ID, 42),
                percentBonusText = Number(Theme.CaptionSize).Tinted(Theme.Rose),
                bonusTypeText = Caption().OneLine().Aligned(TextAlign.Left).FillWidth()
            )
            .Spaced(10)
            .FillWidth();
}
