namespace Qeth.Game.UI;

public enum ButtonState
{
    Default,
    PromoDiscount,
}

public sealed record MultyStateButtonInfo(int Value, CurrencyType Currency = CurrencyType.Hard, Action? Callback = null)
{
    /// <summary>When false the full price shows whatever the promotions.</summary>
    public bool AutoCheckState { get; init; } = true;
    public bool BerryForceDisable { get; init; }
}

/// <summary>A button with a price, halved while a promotion runs. What is charged is up to its callback.</summary>
/// <param name="name">Of the button that takes the click.</param>
/// <param name="width">Of the button.</param>
/// <param name="small">The size for a row of a list.</param>
public sealed class UIMultyStateButton(string name, float width = 240, bool small = true) : View
{
    MultyStateButtonInfo info = new(0);
    ButtonState currentState;
    Node discount = null!;
    Label discountText = null!;
    UIBerryCountElement berry = null!;

    public PillButton MainButton { get; private set; } = null!;

    /// <summary>Whether a half-price promotion covers the currency.</summary>
    public static bool IsHalfPrice(CurrencyType currency) =>
        StaticData.Data.Promo.Exists(promo =>
            promo.IsActive
            && (currency, promo.Type)
                is
                    (CurrencyType.Soft, PromoType.SoftHalfSpending)
                    or
                    (CurrencyType.Hard, PromoType.HardHalfSpending)
        );

    /// <summary>The price that such a button shows. Halves are rounded down, as the server does.</summary>
    public static int PriceNow(CurrencyType currency, int fullPrice) =>
        IsHalfPrice(currency) ? fullPrice / 2 : fullPrice;

    public void Init(MultyStateButtonInfo info)
    {
        this.info = info;
        MainButton.WithIcon(info.Currency.IconId()).Clicked.Subscribe(Click);
        discountText.Text = info.Value.ToString();
        SetState(info.AutoCheckState ? GetCurrentState() : ButtonState.Default);
        SetBerry(info.BerryForceDisable);
    }

    public ButtonState GetCurrentState() =>
        IsHalfPrice(info.Currency) ? ButtonState.PromoDiscount : ButtonState.Default;

    public void SetState(ButtonState state)
    {
        currentState = state;
        discount.Active = state == ButtonState.PromoDiscount;
        MainButton.Label.Text = (discount.Active ? info.Value / 2 : info.Value).ToString();
    }

    /// <summary>Shows the puzzle-event points that a purchase with crystals would earn.</summary>
    public void SetBerry(bool isForceDisable)
    {
        var store = StaticData.Data;
        berry.Active =
            !isForceDisable
            && info.Currency == CurrencyType.Hard
            && store.Profile.PuzzleEventData is { isActive: true, isConditoinFulfilled: true };
        if (berry.Active)
            berry.SetCount(
                info.Value * (currentState == ButtonState.PromoDiscount ? 0.5f : 1) * store.PuzzleEventData.ScorePerHard
            );
    }

    public void SetInteractable(bool isInteractable) => MainButton.Interactable = isInteractable;

    protected override Node Build() =>
        new Node(
            MainButton = (small ? GoldButton().Small() : GoldButton()).Named(name).Fill(),
            discount = Tag(discountText = Number(26).With(text => text.Struck = true))
                .Pin(Anchor.TopLeft, -10, 24)
                .Hidden(),
            berry = new UIBerryCountElement().Pin(Anchor.TopRight, 14, 30).Hidden()
        ).Sized(width, small ? Theme.SmallButtonHeight : Theme.ButtonHeight);

    void Click() => info.Callback?.Invoke();
}
