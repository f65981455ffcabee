namespace Qeth.Game.Dialog;

/// <summary>One line that a girl or the player says.</summary>
public class ReplicInfo
{
    public int Id;

    /// <summary>The key of its text, and the resource id of its voice.</summary>
    public string LocalizationKey = "";
    public ReplicType Type;

    public static ReplicInfo From(SRIStaticDataReplica row) =>
        new()
        {
            Id = row.id,
            LocalizationKey = row.value,
            Type = row.type,
        };
}
