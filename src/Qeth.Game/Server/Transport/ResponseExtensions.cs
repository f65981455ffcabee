namespace Qeth.Game.Server;

static class ResponseExtensions
{
    public static TItem? First<TItem>(this ServerResponse<TItem> answer)
        where TItem : class => answer.items?.FirstOrDefault();

    /// <summary>Null when the answer has a first item and that item carries no error.</summary>
    public static ServerFailure? Failure<TItem>(this ServerResponse<TItem> answer)
        where TItem : BaseResponseItems =>
        answer.First() switch
        {
            null => ServerFailure.Empty,
            { error_message.Length: > 0 } => ServerFailure.Refused,
            _ => null,
        };

    public static TResult? Result<TResult>(this ServerResponse<ResponseItem<TResult>> answer)
        where TResult : class => answer.First()?.response;
}
