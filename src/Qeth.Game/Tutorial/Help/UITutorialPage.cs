namespace Qeth.Game.Tutorials;

/// <summary>A page of the help popup, and the dot that turns to it.</summary>
/// <param name="topic">Names its texts and its dot.</param>
/// <param name="iconIds">The pieces that it is about.</param>
public sealed class UITutorialPage(string topic, params string[] iconIds) : View
{
    public const float PageHeight = 680;

    Image buttonImage = null!;

    public Button Dot { get; private set; } = null!;

    public void Init(Action<UITutorialPage> callback) => Dot.OnClick(() => callback(this));

    public void SetActive(bool isActive) =>
        (Active, buttonImage.Sprite) = (
            isActive,
            Art.Sprite(isActive ? StaticConsts.POINT_FULL : StaticConsts.POINT_EMPTY)
        );

    protected override Node Build()
    {
        Dot = Tappable(buttonImage = Icon(null, 48)).Named("help_" + topic).Sized(96);
        return Column(
                Vignette(Layers(PageBackdrop(), Glow(620), Row(iconIds.Select(id => Icon(id, 180)))), 360),
                Heading($"help_{topic}_title").OneLine().FillWidth(),
                Paragraph($"help_{topic}_text").Tall(200)
            )
            .Fill();
    }
}
