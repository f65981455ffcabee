namespace Qeth.Game.Data;

/// <summary>Every girl carries every fact of the game; only her own have a description and an answer.</summary>
public class GirlFact
{
    public int id;
    public string TitleKey = "";
    public string DescriptionKey = "";
    public string AnswerToOpenFactKey = "";
    public int NextDialogId;
    public bool IsOpen;
}
