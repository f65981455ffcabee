namespace Qeth.Game.Dialog;

public class QuestionInfo
{
    public int Id;
    public string LocalizationKey = "";

    /// <summary>Shuffled once, when the content is imported.</summary>
    public List<AnswerInfo> AnswersKeys = [];

    /// <summary>An index into <see cref="AnswersKeys"/>.</summary>
    public int CorrectAnswer;
}

public record AnswerInfo(string AnswerKey, int NextDialogId);
