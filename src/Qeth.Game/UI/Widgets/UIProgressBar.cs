namespace Qeth.Game.UI;

/// <summary>A bar with a text on it. The text's size follows <paramref name="height"/>.</summary>
/// <param name="height">Of the whole bar.</param>
/// <param name="tone">Rose, gold or teal.</param>
public sealed class UIProgressBar(float height = 56, ButtonTone tone = ButtonTone.Rose) : View
{
    Image fill = null!;

    public Label Label { get; private set; } = null!;
    public float Progress => fill.FillAmount;

    public void SetProgress(float value) => fill.FillAmount = float.IsNaN(value) ? 0 : value;

    public void SetText(string value) => Label.Text = value;

    protected override Node Build() =>
        Layers(
                new Image(Art.Sprite("kit_bar_track")).Fill(),
                fill = new Image(Art.Sprite(tone.SpriteId("kit_bar"))) { FillAmount = 0 }.Fill(height * 0.13f),
                Label = Number(Math.Max(28, height * 0.5f))
                    .With(text => text.Font = Theme.MeterFont)
                    .OverArt()
                    .Fill(new Insets(height / 3, 0))
            )
            .Tall(height);
}
