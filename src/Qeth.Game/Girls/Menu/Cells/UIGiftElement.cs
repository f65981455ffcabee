/*
 * Shows a gift with its bonuses and either a price button or an owned mark. Init stores the gift,
 * fills the cell and ends with Refresh, which chooses between the two by Owned alone. The purchase
 * itself is left to the callback. JoinTutorial reads the stored gift, so it has to come after
 * Init.
 */
namespace Qeth.Game.Girls;

public sealed class UIGiftElement : GirlCell
{
    Image icon = null!;
    Label title = null!;
    Node modifiersTransform = null!;
    UIMultyStateButton buyButton = null!;
    Node ownedMark = null!;
    GiftStaticData info = null!;

    /// <summary>
    /// With a null callback the button still shows its price, but a click does nothing.
    /// </summary>
    public void Init(GiftStaticData info, Action<GiftStaticData>? callback)
    {
        this.info = info;
        title.Localized(info.TitleKey);
        icon.Sprite = info.Icon;
        buyButton.MainButton.Name = $"gift_{info.Id}";
        // No promotion lowers what a gift costs, so none may show on its price.
        buyButton.Init(new(info.CurrencyCostValue, Callback: () => callback?.Invoke(info)) { AutoCheckState = false });
        // Clears the old lines, so that a second Init on the same cell does not double them.
        modifiersTransform.DestroyChildren();
        // The smallest bonus comes first.
        foreach (var modifier in info.Modifiers.OrderBy(modifier => modifier.Value))
            modifiersTransform.Add(new UIGifModifierElement()).Init(modifier);
        Refresh();
    }

    /// <summary>Makes this the gift that the tutorial has the player give, unless she has it already.</summary>
    public void JoinTutorial() =>
        Attach(
            new UITutorialElement(TutorialStageType.GirlGift1)
            {
                TriggerButton = buyButton.MainButton,
                Enabled = !info.Owned,
            }
        );

    public override void Refresh()
    {
        // The button and the mark share the end of the row, so exactly one of them shows. Owned is
        // read anew each time, which lets a gift that was taken back return to its price.
        buyButton.Active = !info.Owned;
        ownedMark.Active = info.Owned;
    }

    protected override Node Build() =>
        Row(
                new Node(Glow(210), icon = Icon(null, 150)).Sized(160),
                Column(
                        title = Heading().AtSize(36).Aligned(TextAlign.Left).Tall(84).FillWidth(),
                        modifiersTransform = Column().Spaced(4).FillWidth()
                    )
                    .Spaced(2)
                    .FillWidth(),
                buyButton = new UIMultyStateButton("gift", 200),
                ownedMark = Column(
                        Icon("checkmark_on", 76),
                        Caption("gift_owned").Tinted(Theme.Teal).OneLine().Wide(200)
                    )
                    .Spaced(0)
            )
            .Spaced(18)
            .Padded(22, 0)
            .Tall(CellHeight)
            .FillWidth()
            .On(Tile());
}
