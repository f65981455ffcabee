/*
 * Leads the player from the stars to the thanks, directly or by way of the feedback form. A state
 * field guards the steps: Rate moves from rate to feedback or thx, SendFeedback works only in
 * feedback, and thx is final. Each move calls Rearrange in the other half of the class to show the
 * matching parts.
 */
namespace Qeth.Game.UI;

/// <summary>Asks for stars. Four or five lead to the store page; fewer, to a field for what went wrong.</summary>
[Popup(UIpopupType.RateUsPopup)]
public sealed partial class UIRateUsPopup : UIBasePopup
{
    const int LowestGoodRating = 4;
    /// <summary>
    /// Slightly longer than the 0.1 second fade, so the old parts are gone when the store page
    /// opens.
    /// </summary>
    const float StorePageDelay = 0.12f;

    RateState state = RateState.rate;
    /// <summary>
    /// Zero until the first tap, then 1 to 5.
    /// </summary>
    int currentRating;

    enum RateState
    {
        none,
        rate,
        feedback,
        thx,
    }

    protected override void OnInit()
    {
        shadowButton.OnClick(OnCancel);
        foreach (var (index, star) in stars.Index())
            star.OnClick(() => Rate(index + 1));
        input.Changed.Subscribe(text => confirmButton.Interactable = !string.IsNullOrWhiteSpace(text));
        // Disabled from the start because the field reports only changes, and it opens empty.
        confirmButton.OnClick(SendFeedback).Interactable = false;
    }

    void Rate(int rating)
    {
        // After the thanks, a late tap on a fading star must not count or open the store again.
        if (state == RateState.thx)
            return;
        currentRating = rating;
        // A rating of 3 fills the stars at positions 0, 1 and 2.
        foreach (var (index, star) in stars.Index())
            star.Find<Image>()!.Sprite = Art.Sprite(index < rating ? "icon_star" : "icon_star_empty");

        // Also reached from the feedback form, if the player raises the rating to four or five
        // there.
        if (rating >= LowestGoodRating)
        {
            Thank();
            var browser = Scene.Get<IBrowser>();
            AsyncUtil.DelayerCall(() => browser.Open(BuildSettings.Current.StorePage), StorePageDelay);
        }
        else if (state == RateState.rate)
        {
            // Done only once; a later low rating just changes the stars, and the open form keeps
            // its text.
            state = RateState.feedback;
            Rearrange(starsTransform, form);
        }
    }

    void SendFeedback()
    {
        if (state != RateState.feedback)
            return;
        // A text too short to be useful is not mailed, but the player is thanked all the same.
        if (FeedbackMail.IsWorthSending(input.Text, Locale.Current))
        {
            var rating = string.Concat(Enumerable.Repeat("⭐", currentRating));
            NewServerManager.Instance.SendEmail(
                "Bad feedback 👻",
                $"{rating}\n{input.Text}\n\n{FeedbackMail.Signature}"
            );
        }
        Thank();
    }

    void Thank()
    {
        state = RateState.thx;
        Rearrange(thanks);
        // RateUs.Check reported false when the popup was shown; this reports true, now that a
        // rating was given.
        NewServerManager.Instance.ChangeShowRateUs(successfullyShown: true);
        NewServerManager.Instance.SendEvent(new AnalyticSendRateMeData { stars = currentRating });
    }
}
