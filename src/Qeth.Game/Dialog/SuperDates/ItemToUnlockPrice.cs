namespace Qeth.Game.Dialog;

public static class ItemToUnlockPrice
{
    extension(ItemToUnlock part)
    {
        /// <summary>The store's record, whose count is the number that the player owns.</summary>
        public ItemStaticData? Item => StaticData.Data.FindItem(part.ItemsId);

        public int Missing => part.Item is { } owned ? part.Count - Math.Clamp(owned.Count, 0, part.Count) : 0;

        /// <summary>What the missing items cost.</summary>
        public int CrystalCost => part.Missing * StaticConsts.COLLECTABLE_ITEM_COST;
    }
}
