/*
 * Describes conversations as rows linked by id. A question lists its answers, an answer points
 * back to its question and on to a stage, and stages link to one another.
 */
namespace Qeth.Protocol;

public sealed record SRIStaticDataQuestion
{
    public int id;
    public int girl_id;
    public string title = "";
    public List<int> answers = [];
}

public sealed record SRIStaticDataAnswer
{
    public int id;
    public string title = "";
    public string answer = "";
    public int next_stage_id;
    public int question_id;
    public bool is_correct;
}

public sealed record SRIStaticDataDialogStage
{
    public int id;
    public string old_id = "";
    public string title = "";
    public StageType type;
    /// <summary>
    /// Nullable, unlike the same link in an answer, so a stage can stand without a successor.
    /// </summary>
    public int? next_stage_id;
    public string parameter = "";
    public int? girl_id;
}

public sealed record SRIStaticDataReplica
{
    public int id;

    /// <summary>The key of the text and the id of its voice sound.</summary>
    public string value = "";

    public ReplicType type;
}
