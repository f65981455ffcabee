namespace Qeth.Game.Girls;

/// <summary>A shelf with a place for each gift, showing those that the girl has been given.</summary>
public sealed class UIGiftsController(GirlGiftsData girlGifts) : View
{
    public void Init(List<GiftStaticData> gifts)
    {
        girlGifts.DisableAll();
        foreach (var gift in gifts.Where(gift => gift.Owned))
            girlGifts.EnableGiftById(gift.Id);
    }

    public void DOFade(float alpha, float duration) => girlGifts.DOFade(alpha, duration);

    protected override Node Build()
    {
        girlGifts.DisableAll();
        return Row(girlGifts.Data.Select(entry => new Node(entry.Image).Sized(entry.Image.Width, entry.Image.Height)));
    }
}
