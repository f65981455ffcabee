namespace Qeth.Game.Dialog;

/// <summary>One step of a dialog.</summary>
public class DialogStageInfo
{
    public int Id;

    /// <summary>The name by which a dialog is started at this stage.</summary>
    public string LocalizationKey = "";
    public StageType Type;
    public List<string> Parameters = [];

    /// <summary>The ids of the following stages; only the first is ever followed.</summary>
    public List<int?> Childrens = [];
}
