namespace Qeth.Game.Match3;

/// <summary>The picture at the head of a date's popups: the girl in front of the place.</summary>
/// <param name="height">Of the picture; her figure is drawn to suit it.</param>
public sealed class DateScene(float height) : View
{
    Image zoneImage = null!;
    Node girlTransform = null!;

    /// <summary>How far right of the middle she stands.</summary>
    public float GirlX
    {
        set => girlTransform.X = value;
    }

    /// <summary>Without an animation she holds still.</summary>
    /// <param name="template">Her figure's id; by default, the one that most screens place.</param>
    public UISpineGirl Show(
        GirlStaticData girl,
        ZoneData? zone,
        AnimationData? animation = null,
        string? template = null
    )
    {
        zoneImage.Sprite = (zone?.ZoneInfo.Id ?? girl.DefaultZone).PopupImage();
        var figure = girlTransform.Add(
            new UISpineGirl(template ?? UISpineGirl.Template(girl.Id), height * 2).Pin(Anchor.Top)
        );
        figure.Initialize(girl, animation);
        return figure;
    }

    protected override Node Build() => Vignette(Layers(zoneImage = Picture(), girlTransform = Layers()), height);
}
