/*
 * Shows one girl on the map as a tappable portrait whose marks follow her state. Build creates the
 * portrait and its marks, OnCreate starts the pulses of the heart and the sleep mark, and Init
 * sets which marks are visible and what a tap does. The pulses are started once and do not depend
 * on Init.
 */
namespace Qeth.Game.Map;

/// <summary>A girl's portrait on the map: with a heart when she is free, dozing when asleep, grey until she is met.</summary>
public sealed class GirlMapElement(int girlId) : View
{
    public const float Side = 112;

    const float BeatSeconds = 0.2f;
    const float RestSeconds = 2.4f;

    Button button = null!;
    Image icon = null!;
    Node padlock = null!;
    Node heart = null!;
    Node sleeping = null!;

    public int GirlId => girlId;

    /// <summary>
    /// The first two girls' portraits serve as tap targets for tutorial stages; the others have
    /// none.
    /// </summary>
    TutorialStageType TutorialStage =>
        girlId switch
        {
            1 => TutorialStageType.GirlInfo0,
            2 => TutorialStageType.DateGirl0,
            _ => TutorialStageType.None,
        };

    /// <summary>
    /// A null info counts as locked: the padlock shows, there is no picture, and a tap still passes
    /// null to the callback.
    /// </summary>
    public void Init(GirlStaticData? info, Action<GirlStaticData?> callback)
    {
        padlock.Active = info is null or { State: GirlState.Locked };
        icon.Sprite = padlock.Active ? info?.MapIcon?.Greyed : info?.MapIcon;
        heart.Active = info?.State == GirlState.Avaliable;
        sleeping.Active = info?.State == GirlState.NotAvaliable;
        button.Clicked.Set(() =>
        {
            // The tooltip does not end the tap; the callback runs for a locked girl too.
            if (info?.State == GirlState.Locked)
                TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("girl_is_not_unlocked_tooltip"));
            callback(info);
        });
    }

    // A beat and a long rest: between beats the map is a still picture and costs nothing to draw.
    protected override void OnCreate()
    {
        Pulse(heart, BeatSeconds);
        Pulse(sleeping, 2 * BeatSeconds);
    }

    protected override Node Build() =>
        button = Tappable(
                icon = Icon(null, Side - 10),
                Icon("map_portrait_ring", Side + 8),
                padlock = Icon("icon_lock", 46).Pin(Anchor.BottomLeft, -4, -2),
                heart = Icon("full_heart", 46).CentredOn(Anchor.BottomLeft, 18, 20),
                sleeping = Icon("map_sleep", 54).CentredOn(Anchor.BottomLeft, 18, 26)
            )
            .Named("map_girl_" + girlId)
            .TappedIn(TutorialStage)
            .Sized(Side);

    /// <summary>
    /// The pause makes up the cycle to RestSeconds: the heart takes 0.4 s and rests 2.0, the sleep
    /// mark takes 0.8 and rests 1.6. Seconds must not exceed 1.2, or the pause would be negative.
    /// </summary>
    static void Pulse(Node mark, float seconds) =>
        mark.Sequence()
            .Then(mark.ScaleTo(1.25f, seconds))
            .Then(mark.ScaleTo(1, seconds))
            .Pause(RestSeconds - 2 * seconds)
            .Looped();
}
