namespace Qeth.Game.Shop;

/// <summary>Opened with the number of missing crystals.</summary>
[Popup(UIpopupType.NotEnoughCrystalsPopup)]
public sealed class UINotEnoughCrystallsPopup() : ShortagePopup("pack_crystals_few")
{
    protected override void OnInit() =>
        descriptionText.Text = Locale.Format("not_enough_crystalls_description", DataAs<int>());
}
