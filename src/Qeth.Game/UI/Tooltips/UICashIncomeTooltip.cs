namespace Qeth.Game.UI;

public sealed class UICashIncomeTooltip(string value, Sprite? icon, float lifeTime) : RisingTooltip(lifeTime)
{
    protected override Node Build()
    {
        Scale = Vector2.Zero;
        // Below the floating messages, which often come with it.
        return Amount(new Image(icon).Sized(104), Number(72).OverArt().Tinted(Theme.Gold).Showing(value)).At(0, -170);
    }
}
