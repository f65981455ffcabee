/*
 * Builds the requests that concern the player's account, from tutorial steps and nickname to reset
 * and linking. The simple ones are a single chain: Send starts the action, and the steps hung on
 * it run with the answer. ResetProgress has to load the content anew before it is done, and LinkGP
 * restarts the game.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>
    /// The caller's callback is chained last, behind the step that completes the tutorial step
    /// locally.
    /// </summary>
    public ServerAction CompleteTutorialStep(int stepId, Action? callback = null) =>
        Send(ActionNames.CompleteTutorialStep, new ServerCompleteTutorialStepRequestData(stepId))
            .Log($"Complete tutorial step {stepId}")
            .Import()
            .Then(() => TutorialManager.Instance.CompleteTutorialStep(stepId, complete: true, isForce: false))
            .Then(callback);

    public ServerAction ChangeShowRateUs(bool successfullyShown, Action? callback = null) =>
        Send(ActionNames.UpdateRateUsShowTime, new ServerCompleteChangeShowRateUsRequestData(successfullyShown))
            .Import()
            .Then(callback);

    public ServerAction OpenFacebook(Action? callback = null) =>
        Send(ActionNames.TakeFacebookReward, null).Then(callback);

    /// <param name="userId">The push-notification token.</param>
    public ServerAction UpdateOneSignalId(string userId, Action? callback = null) =>
        Send(ActionNames.UpdateOneSignalId, new ServerUpdateOneSignalIdRequestData(userId)).Then(callback);

    /// <summary>
    /// The local nickname changes only with a successful answer, so a refused name leaves the old
    /// one in place.
    /// </summary>
    public ServerAction UpdateNickname(string nickname) =>
        Send(ActionNames.UpdateNickname, new ServerUpdateNicknameRequestData(nickname))
            .Then(() => Player.MainData.Nickname = nickname);

    public ServerAction SendEmail(string subject, string body, Action? callback = null) =>
        Send(ActionNames.SendEmail, new ServerSendEmailRequestData(subject, body)).Then(callback);

    public ServerAction ResetProgress(Action? callback = null)
    {
        var action = Send(ActionNames.ResetProgress, null).Log("Reset progress");
        // Importing the content anew wipes the progress that a profile can only add to, such as facts and gifts.
        return action.Then(answer => GetStaticData(() => Finish(answer), failure => OnNoContent(answer, failure)));

        void OnNoContent(ServerResponse<SRIsVoid> answer, ServerFailure failure)
        {
            // An empty content answer still completes the reset. Another failure is passed to the
            // action, and then the markers and the shop keep their state and the callback does not
            // run.
            if (failure == ServerFailure.Empty)
                Finish(answer);
            else
                action.Fail(failure);
        }

        // Runs after the content import, so that the answer's changes land on the fresh content
        // instead of being wiped with the old progress.
        void Finish(ServerResponse<SRIsVoid> answer)
        {
            ImportDiff(answer.items);
            StoredMarkers.ResetWithProgress();
            ShopManager.Reset();
            callback?.Invoke();
        }
    }

    /// <summary>Attaches a games-service id to this account, then starts the game afresh.</summary>
    public ServerAction LinkGP(int rewrite, string googleId)
    {
        // Added before Send, so the id is already among the secrets when the request is built.
        secrets.Add(googleId);
        Action reload = MainInterface.Instance.ReInit;
        return Send(ActionNames.LinkGooglePlay, new ServerLinkGPRequestData(rewrite, googleId), isStrict: true)
            .Then(reload)
            .OnFailure(failure =>
            {
                // A refusal opens the question about the other account, and confirming it runs the
                // same reload as a success. Other failures open no popup here.
                if (failure == ServerFailure.Refused)
                    AccountPopups.AskAboutOtherAccount(confirm: reload);
            });
    }
}
