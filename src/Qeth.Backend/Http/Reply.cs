/*
 * Turns results into response bytes; errors travel in the same envelope as answers.
 */
using System.Text.Json;

namespace Qeth.Backend.Http;

sealed record Reply(byte[] Body, string ContentType = "application/json", int Status = 200)
{
    public static Reply Json<T>(T value) => new(JsonSerializer.SerializeToUtf8Bytes(value, WireJson.Document<T>()));

    /// <summary>
    /// The status is given twice, in the body and for HTTP, and the two have to agree.
    /// </summary>
    public static Reply Item<T>(T item, int status = 200) =>
        Json(new ServerResponse<T> { status_code = status, items = [item] }) with
        {
            Status = status,
        };

    public static Reply Error(int status, string message) =>
        Item(new BaseResponseItems { error_message = message }, status);
}
