namespace Qeth.Game.Services;

public interface IBrowser
{
    /// <summary>Shows a web page outside the game.</summary>
    void Open(string address);
}
