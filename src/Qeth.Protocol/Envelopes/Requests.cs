using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>The body of every POST. The paging fields are never used and always go as 0.</summary>
public sealed record ServerRequest<TItem>
{
    public int limit;
    public int skip;
    public int total_count;
    public TItem? item;
}

/// <summary>Names an action. On its own, it is the item of an action that has no <c>data</c> key at all.</summary>
public record ServerActionBaseRequest
{
    public string? type;
}

public sealed record ServerActionRequestItem<TData> : ServerActionBaseRequest
{
    [JsonPropertyOrder(1)]
    public TData? data;
}
