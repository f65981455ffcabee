namespace Qeth.Game.UI;

/// <summary>The badge with the puzzle-event points that something is worth.</summary>
public sealed class UIBerryCountElement : View
{
    Label count = null!;

    public void SetCount(float value) => SetCount((int)MathF.Floor(value));

    public void SetCount(int value) => count.Text = value.ToString();

    protected override Node Build() =>
        Amount(Icon("berry_icon", 36), count = Number(26).OnDark()).Padded(new Insets(8, 2, 16, 2)).On(Pill());
}
