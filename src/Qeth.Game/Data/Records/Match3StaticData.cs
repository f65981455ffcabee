namespace Qeth.Game.Data;

public class Match3StaticData
{
    /// <summary>The turns a match starts with, before skills.</summary>
    public int MaxTurns;

    /// <summary>The highest level of the meter that a match can reach, before skills.</summary>
    public int DefaultKirvaneLevelLimit;
    public List<KirvaneLevel> KirvaneLevels = [];
}

public class KirvaneLevel
{
    public int Level;

    /// <summary>Gems to destroy to reach the next level.</summary>
    public int ToNextLevel;
    public float Multiplyer;
}
