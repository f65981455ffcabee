namespace Qeth.Game.Girls;

/// <summary>The pictures of a gift shelf, one for each gift id.</summary>
public sealed class GirlGiftsData(IEnumerable<GirlGiftsData.GirlGiftData> data)
{
    public List<GirlGiftData> Data { get; } = [.. data];

    public void DisableAll() => Data.ForEach(entry => entry.Image.Active = false);

    public void EnableGiftById(int id) => Data.Find(entry => entry.GiftId == id)?.Image.Active = true;

    /// <summary>A fade out always starts fully visible, and a fade in fully transparent.</summary>
    public void DOFade(float alpha, float duration)
    {
        foreach (var (_, image) in Data)
        {
            image.KillTweens();
            image.Faded(alpha < 0.5f ? 1 : 0).FadeTo(alpha, duration);
        }
    }

    public sealed record GirlGiftData(int GiftId, Image Image);
}
