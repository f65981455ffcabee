/*
 * A girl's gift with its price and percentage modifiers; the profile import marks it owned, and
 * its icon is looked up at each read.
 */
namespace Qeth.Game.Data;

public class GiftStaticData
{
    public int Id;
    public int GirlId;
    public string TitleKey = "";
    public string IconResourceId = "";
    public CurrencyType CurrencyCostType;
    public int CurrencyCostValue;
    public List<GiftModifierData> Modifiers = [];
    public bool Owned;

    public Sprite? Icon => Art.Sprite(IconResourceId);
}

public class GiftModifierData
{
    public GiftModifierType Type;

    /// <summary>In percent.</summary>
    public int Value;
}
