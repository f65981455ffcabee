/*
 * Keeps the icon in step with the free roll. Refresh restarts the countdown, and its end shows the
 * free tag over the plate and starts the warning's jumps. The warning's Active flag also records
 * that the jumps are wanted, which lets OnEnable start them again. Both the icon and the tag open
 * the gacha popup.
 */
namespace Qeth.Game.Events;

/// <summary>The gacha's icon on the map. It counts down to the free roll, and jumps for attention once that is due.</summary>
public sealed class UIGatcha : RailIcon, IRailItem
{
    const int Jumps = 999;
    const float JumpSeconds = 0.7f;
    const float JumpRest = 0.8f;
    const float WarningRestY = 30;
    const float WarningTopY = 60;

    readonly Image flashImage;
    readonly Image warning;
    readonly Button timerCompleteButton;
    /// <summary>
    /// Kept so that a running loop can be killed before another starts or when the warning is
    /// hidden.
    /// </summary>
    Tween? jumpAnimation;

    public UIGatcha()
        : base("gacha", "icon_gacha")
    {
        flashImage = MainButton.Insert(1, Glow(Side + 30).CentredOn(Anchor.Top, 0, EmblemY));
        warning = Add(Icon("icon_warning", 46).At(-Side / 2 + 10, WarningRestY).Hidden());
        timerCompleteButton = Add(
            Tappable(GoldTag(Number(26).Localized("gacha_free").FillWidth()).Padded(8, 0).Fill())
                .Named("gacha_free")
                .Sized(Plate.Width, Plate.Height)
                .Pin(Anchor.Bottom)
                .Hidden()
        );
        MainButton.OnClick(Open);
        timerCompleteButton.OnClick(Open);
    }

    public void Refresh()
    {
        Active = StaticData.Data.GatchaRewards.Count > 0 && !TutorialManager.Instance.HaveUncompletedTutorial();
        Flash();
        // While a roll is due, the tag and the warning are left as they are, so a refresh doesn't
        // start the jumps over.
        if (!GatchaPrizes.IsFreeRollDue)
        {
            timerCompleteButton.Active = false;
            HideWarning();
        }
        Countdown.Run(PlateText, () => GatchaPrizes.SecondsToFreeRoll, OnTimerComplete);
    }

    protected override void OnEnable()
    {
        Flash();
        if (warning.Active)
            ShowWarning();
    }

    // The highlight fades out over a second and back in over another, for as long as the icon is shown.
    void Flash()
    {
        // Refresh and OnEnable both come here, so the earlier fade is ended before a new one
        // starts.
        flashImage.KillTweens();
        flashImage.Faded(1).FadeTo(0, 1).Looped(yoyo: true);
    }

    static void Open() => UIPopupManager.Instance.ShowPopup(UIpopupType.GatchaPopup);

    void OnTimerComplete()
    {
        timerCompleteButton.Active = true;
        if (!warning.Active)
            ShowWarning();
    }

    void ShowWarning()
    {
        // Ends a loop that still runs, so that two never move the warning at once; the next line
        // puts it back at its resting height.
        HideWarning();
        (warning.Active, warning.Y) = (true, WarningRestY);
        // One round takes 0.7 + 0.8 + 0.7 + 0.8 = 3 seconds, so 999 rounds last about 50 minutes.
        jumpAnimation = this.Sequence()
            .Then(warning.MoveYTo(WarningTopY, JumpSeconds))
            .Pause(JumpRest)
            .Then(warning.MoveYTo(WarningRestY, JumpSeconds))
            .Pause(JumpRest)
            .Looped(Jumps)
            .Delayed(1.7f);
    }

    void HideWarning()
    {
        jumpAnimation?.Kill();
        warning.Active = false;
    }
}
