using System.Reflection;
using System.Text.Json;

namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>Reports an event to the game server at once, beside the queue. The record's type names the event.</summary>
    public void SendEvent<T>(T record)
        where T : BaseAnalyticEvent
    {
        CheckInternetConnection(
            () =>
            {
                string? name = record.GetType().GetCustomAttribute<AnalyticEventAttribute>()?.Type.ToString();
                string body = Envelope(new ServerAnalyticRequestItem(name, WireJson.Serialize(record)));
                SendUnqueued(new ProcessQueueData<JsonElement>(Key, ApiPaths.Log, body, _ => { }));
            },
            onFailure: null
        );
    }
}
