namespace Qeth.Game.Server;

/// <summary>What the log must never hold. A server's error page may well repeat the request that it failed on.</summary>
sealed class Secrets
{
    readonly HashSet<string> known = [];

    public void Add(params ReadOnlySpan<string> secrets)
    {
        foreach (string secret in secrets)
        {
            if (secret != "")
                known.UnionWith([secret, Uri.EscapeDataString(secret)]);
        }
    }

    public string Hide(string text) =>
        known.OrderByDescending(secret => secret.Length).Aggregate(text, (rest, secret) => rest.Replace(secret, "***"));
}
