/*
 * Carries an action from its caller to the queue and back. Send, BuildAndSend and Ask go through
 * Enqueue, which returns a ServerAction to chain on, while the request joins the queue only once
 * the connection check passes. Answers and failures of queued requests end in EndAction, which
 * tells the caller first and then imports what the predictions hand back.
 */
namespace Qeth.Game.Server;

// The path that every action takes. Its caller has usually changed the store already; the answer then corrects it.
partial class NewServerManager
{
    readonly Predictions predictions = new();

    ServerAction<SRIsVoid> Send(string name, object? data, bool isStrict = false) =>
        Enqueue<SRIsVoid>(name, () => Item(name, data), isStrict);

    /// <summary>For an action whose data may turn out to be missing.</summary>
    ServerAction<SRIsVoid> BuildAndSend(string name, Func<object> buildData, bool isStrict = false) =>
        Enqueue<SRIsVoid>(name, () => Item(name, buildData()), isStrict);

    ServerAction<ResponseItem<TResult>> Ask<TResult>(string name, object data) =>
        Enqueue<ResponseItem<TResult>>(name, () => Item(name, data), isStrict: true);

    static ServerActionRequestItem<object> Item(string name, object? data) => new() { type = name, data = data };

    ServerAction<TItem> Enqueue<TItem>(string name, Func<ServerActionBaseRequest> buildItem, bool isStrict = false)
        where TItem : BaseResponseItems
    {
        var action = new ServerAction<TItem>(isStrict, ImportDiff);
        // Hooked up before the connection check, so that a failure there casts doubt on the
        // predictions too.
        action.OnFailure(_ => predictions.Doubt());
        CheckInternetConnection(AddToQueue, action.Fail);
        return action;

        void AddToQueue()
        {
            string path = $"{ApiPaths.Action}|&action_name={name}";
            queueResolver.AddToQueue(
                new ProcessQueueData<TItem>(Key, path, Envelope(buildItem()), OnAnswer)
                {
                    HasCredentials = name == ActionNames.LinkGooglePlay,
                    OnFailure = failure => EndAction(() => action.Fail(failure), diff: null),
                }
            );
            // Placed last, so that no action counts as begun if building its data throws.
            predictions.BeginAction();
        }

        void OnAnswer(ServerResponse<TItem> answer) => EndAction(() => action.Handle(answer), NewestDiff(answer.items));
    }

    void EndAction(Action tellCaller, SRIProfile? diff)
    {
        // If the caller's handler throws, the prediction is still ended and the profile imported;
        // the exception then travels on.
        try
        {
            tellCaller();
        }
        finally
        {
            Store.ParseServerProfileData(predictions.EndAction(diff));
        }
    }

    static void Report(QuestGoalType goal, int value, params object[] parameters) =>
        QuestManager.Instance.UpdateQuestProgress(goal, value, parameters);
}
