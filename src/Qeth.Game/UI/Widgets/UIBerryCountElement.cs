/*
 * Shows a whole number beside an icon, on a rounded plate made of two boxes, one inside the other.
 */
namespace Qeth.Game.UI;

/// <summary>The badge with the puzzle-event points that something is worth.</summary>
public sealed class UIBerryCountElement : View
{
    const float Radius = 22;
    const float Rim = 3;

    Label count = null!;

    /// <summary>
    /// Drops the fraction, so 7.5 points show as 7.
    /// </summary>
    public void SetCount(float value) => SetCount((int)MathF.Floor(value));

    public void SetCount(int value) => count.Text = value.ToString();

    /// <summary>
    /// The inner box is inset by the rim and its radius is smaller by as much, 19 against 22, which
    /// keeps the rim even around the corners.
    /// </summary>
    protected override Node Build() =>
        Amount(Icon("berry_icon", 38), count = Number(28))
            .Padded(new Insets(10, 3, 18, 3))
            .On(Layers(new Box(Theme.Blush, Radius).Fill(), new Box(Theme.Cream, Radius - Rim).Fill(Rim)));
}
