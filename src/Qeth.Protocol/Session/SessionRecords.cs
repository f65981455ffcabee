/*
 * Carries the version check and the login that open a session. Both answers extend
 * BaseResponseItems, so a refusal comes in the same item as the result, and error_message has to
 * be looked at before the other fields are used.
 */
namespace Qeth.Protocol;

public sealed record SRIsGetClientVersion : BaseResponseItems
{
    public string client_version = "";
    public string country_code = "";
    public string content_version = "";
}

/// <summary>The item of a login request.</summary>
public sealed record ServerConnectRequestGoogleData
{
    public string login = "";
    public string password = "";
    public string event_device = "";
    public string event_platform = "";
    public string event_nickname = "";
    /// <summary>
    /// Null is written out as null, not left out, because this record has no OmitNulls.
    /// </summary>
    public string? event_ref_link;
    public string event_client_version = "";
    public string adv_id = "";

    /// <summary>Empty for a guest.</summary>
    public string google_id = "";
}

public sealed record SRIsConnect : BaseResponseItems
{
    /// <summary>The request key of every later request.</summary>
    public string key = "";

    public bool is_new_user;
    public int player_id;
    public int ab_group_id;
    public double server_datetime;
}
