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
    public UISpineGirl Show(GirlStaticData girl, ZoneData? zone, AnimationData? animation = null)
    {
        zoneImage.Sprite = (zone?.ZoneInfo.Id ?? girl.DefaultZone).PopupImage();
        var figure = girlTransform.Add(new UISpineGirl(girl.Id, height * 2).Pin(Anchor.Top));
        figure.Initialize(girl, animation);
        return figure;
    }

    protected override Node Build() => Vignette(Layers(zoneImage = Picture(), girlTransform = Layers()), height);
}
