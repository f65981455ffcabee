namespace Qeth.Game.Dialog;

/// <summary>What both layouts of the super-date popup share. Its data is the girl; a confirm means "play it".</summary>
public abstract class SuperDatePopup : UIBasePopup
{
    const int ShopWeight = 2;

    readonly List<UIItemToUnlockElementNew> itemsToUnlockGOs = [];

    protected Label titleText = null!;
    protected Image photoImage = null!;
    protected PillButton startMatchButton = null!;
    protected Node itemsToUnlockContainer = null!;

    protected GirlStaticData Girl => DataAs<GirlStaticData>();
    protected string Title => Locale.Format("super_date_with", Locale.Get(Girl.Name));
    protected SuperDateStaticData? SelectedLevel { get; private set; }

    /// <summary>The parts of the selected level's price that are still to pay.</summary>
    protected List<ItemToUnlock> UnpaidParts => SelectedLevel?.ItemsToUnlock.FindAll(part => !part.Unlocked) ?? [];

    public override void Refresh()
    {
        foreach (var cell in itemsToUnlockGOs)
            cell.Refresh();
    }

    protected override void OnInit() => Maindata.Current.OnMainDataChanged.Subscribe(this, Refresh);

    protected void GenerateItemsToUnlock(SuperDateStaticData level)
    {
        SelectedLevel = level;
        itemsToUnlockContainer.DestroyChildren();
        itemsToUnlockGOs.Clear();
        foreach (var part in level.ItemsToUnlock)
        {
            var cell = itemsToUnlockContainer.Add(new UIItemToUnlockElementNew(onDark: true));
            cell.Init(part, PayWithItems, missing => PayWithCrystals([missing]));
            itemsToUnlockGOs.Add(cell);
        }
        Refresh();
    }

    protected void PayWithItems(ItemToUnlock part)
    {
        if (part is { Item: not null, Missing: 0 })
            Unlock(part, isForce: false);
    }

    protected void PayWithCrystals(List<ItemToUnlock> parts) =>
        Shortfall.Pay(
            CurrencyType.Hard,
            parts.Sum(part => part.CrystalCost),
            buy: () =>
            {
                SoundManager.Instance.PlaySound("buy");
                foreach (var part in parts)
                    Unlock(part, isForce: true);
            },
            weight: ShopWeight
        );

    /// <summary>Tells the server of one part. The items and crystals leave the store with its answer.</summary>
    /// <param name="part">Of the selected level's price.</param>
    /// <param name="isForce">Crystals replace the missing items.</param>
    protected abstract void Unlock(ItemToUnlock part, bool isForce);
}
