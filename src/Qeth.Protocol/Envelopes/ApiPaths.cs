/*
 * Relative paths without a leading slash, so when resolved as a Uri they extend a base address
 * that ends in one.
 */
namespace Qeth.Protocol;

/// <summary>Paths below the game server's base address.</summary>
public static class ApiPaths
{
    public const string Version = "api/version/";
    public const string Session = "api/session/";
    public const string Content = "api/content/";
    public const string Profile = "api/profile/";
    public const string Action = "api/action/";
    public const string Log = "api/log/";
}
