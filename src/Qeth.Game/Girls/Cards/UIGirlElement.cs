/*
 * Draws a girl's row according to her state: the zone title and a visit button, a note that she is
 * asleep, or the conditions for meeting her. Init sets which labels are visible and then reads
 * that back to choose the background, so its lines depend on their order. A click on the button
 * hands the girl and her zone to the callback.
 */
namespace Qeth.Game.Girls;

/// <summary>A row of a list of girls: where she is, that she is asleep, or how to meet her.</summary>
public sealed class UIGirlElement : View
{
    Image zoneBackground = null!;
    Image girlIcon = null!;
    Label girlName = null!;
    Label zoneTitle = null!;
    Label girlStatus = null!;
    Label girlOpenConditions = null!;
    Button nextButton = null!;

    public void Init(GirlStaticData girl, ZoneData zone, Action<GirlStaticData, ZoneData>? callback)
    {
        girlName.Localized(girl.Name);
        girlIcon.Sprite = girl.Icon;
        // Wired whatever her state, though the button shows just for an available or tired girl.
        // With a null callback a click does nothing.
        nextButton.Named($"visit_{girl.Id}").Clicked.Set(() => callback?.Invoke(girl, zone));

        nextButton.Active = zoneTitle.Active = girl.State is GirlState.Avaliable or GirlState.Tired;
        girlStatus.Active = girl.State == GirlState.NotAvaliable;
        girlOpenConditions.Active = girl.State == GirlState.Locked;
        // Has to follow the line above, whose result it reads. A locked girl's picture is hidden,
        // which leaves the plum box under it as her background.
        zoneBackground.Active = !girlOpenConditions.Active;
        // The zone's id goes into the name as a number: id 3 gives girl_zone_3_bg. A sleeping girl
        // has the same picture in any zone.
        zoneBackground.Sprite = Art.Sprite(
            girlStatus.Active ? "sleep_zone_bg" : $"girl_zone_{(int)zone.ZoneInfo.Id}_bg"
        );
        zoneTitle.Localized(zone.ZoneInfo.TitleKey);
        girlOpenConditions.Localized(girl.OpenConditionKey);
    }

    protected override Node Build() =>
        Layers(
                new Box(Theme.Plum).Fill(),
                zoneBackground = Picture(),
                Row(
                        girlIcon = Icon(null, 184),
                        Column(
                                girlName = Heading().AtSize(52).OverArt(),
                                zoneTitle = Detail(),
                                girlStatus = Detail("girl_asleep"),
                                girlOpenConditions = Detail().Tall(100)
                            )
                            .Spaced(4)
                            .Packed(Anchor.Left)
                            .FillWidth(),
                        nextButton = RoundButton("icon_next", ButtonTone.Rose)
                    )
                    .Fill(Theme.Gap)
            )
            .Tall(240)
            .Masked(Theme.CornerRadius);

    static Label Detail(string? key = null) => Heading(key).AtSize(34).OverArt().Aligned(TextAlign.Left).FillWidth();
}
