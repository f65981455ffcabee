using System.Text.Json;

namespace Qeth.Protocol;

/// <summary>The body of every answer.</summary>
public record ServerResponse<TItem>
{
    public int? status_code;
    public List<TItem>? items;
}

public record BaseResponseItems
{
    public int? id;

    /// <summary>Not empty when the server has refused the request.</summary>
    public string? error_message;

    /// <summary>What the action has changed in the profile.</summary>
    public SRIProfile? diff;
}

/// <summary>The item of an action that has a result of its own.</summary>
public sealed record ResponseItem<TResult> : BaseResponseItems
{
    public TResult? response;
}

/// <summary>The item of an action without a result.</summary>
public sealed record SRIsVoid : BaseResponseItems
{
    public JsonElement? response;
    public string? country_code;
}
