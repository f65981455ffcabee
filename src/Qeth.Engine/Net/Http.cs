namespace Qeth.Engine;

/// <summary>Sends requests for the current scene: <c>var request = Http.Get(url); yield return request;</c></summary>
public static class Http
{
    static Network Network => Scene.Current.Get<Network>();

    public static bool IsReachable => Network.IsReachable();

    public static HttpRequest Get(string url) => Network.Get(url);

    public static HttpRequest Post(string url, string body, string contentType = "application/json") =>
        Network.Post(url, body, contentType);
}
