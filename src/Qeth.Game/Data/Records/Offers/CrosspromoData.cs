namespace Qeth.Game.Data;

/// <summary>Another game that this one advertises with a mini-game.</summary>
public class CrosspromoData
{
    public int ID;
    public ProjectType ProjectType;
    public string AndroidLink = "";
    public string iOSLink = "";
    public string GameResourceId = "";
    public string IconResourceId = "";

    /// <summary>The reward for finishing the mini-game.</summary>
    public int PhotoId;
    public DateTime EndTime;
}
