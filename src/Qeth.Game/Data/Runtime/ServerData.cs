namespace Qeth.Game.Data;

/// <summary>What the login gave. The key, the login and the password are secrets: they stay out of every log.</summary>
public class ServerData
{
    public string Token = "";
    public string Login = "";
    public string Password = "";
    public int Id;
    public bool IsNewUser;
    public string? RefLink;
    public DateTime serverDateTime;
}
