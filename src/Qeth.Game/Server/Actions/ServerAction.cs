namespace Qeth.Game.Server;

/// <summary>An action on its way to the server. Its callback runs only on success; most callers need no more.</summary>
public abstract class ServerAction
{
    Action<ServerFailure>? failed;
    ServerFailure? failure;

    /// <summary>The handler runs once if the action ends without its callback, and at once if it already has.</summary>
    public ServerAction OnFailure(Action<ServerFailure> handler)
    {
        if (failure is { } reason)
            handler(reason);
        else
            failed += handler;
        return this;
    }

    internal void Fail(ServerFailure reason)
    {
        failure = reason;
        failed?.Invoke(reason);
    }
}

/// <summary>The steps that follow an accepted answer, run in the order in which they were added.</summary>
/// <param name="isStrict">An answer without a list of items is refused too.</param>
sealed class ServerAction<TItem>(bool isStrict, Action<IEnumerable<BaseResponseItems>?> importDiff) : ServerAction
    where TItem : BaseResponseItems
{
    Action<ServerResponse<TItem>>? steps;

    public ServerAction<TItem> Log(string line) => Then(() => MainLogger.Log(LogErrorType.Info, line));

    public ServerAction<TItem> Import() => Then(answer => importDiff(answer.items));

    public ServerAction<TItem> Then(Action? step) => Then(_ => step?.Invoke());

    public ServerAction<TItem> Then(Action<ServerResponse<TItem>> step)
    {
        steps += step;
        return this;
    }

    public void Handle(ServerResponse<TItem> answer)
    {
        if (answer.Failure() is { } failure && (isStrict || answer.items is not null))
        {
            Fail(failure);
            return;
        }
        try
        {
            steps?.Invoke(answer);
        }
        catch (Exception error)
        {
            // The screen that waits for this answer must hear of it, or it waits for good.
            Engine.Log.Exception(error);
            Fail(ServerFailure.Empty);
        }
    }
}
