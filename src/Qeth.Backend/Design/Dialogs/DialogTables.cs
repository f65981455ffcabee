namespace Qeth.Backend.Design;

/// <summary>The compiled dialog scripts, as the rows that the client downloads.</summary>
public sealed class DialogTables
{
    public Table<SRIStaticDataReplica> Replicas { get; } = [];
    public Table<SRIStaticDataQuestion> Questions { get; } = [];
    public Table<SRIStaticDataAnswer> Answers { get; } = [];
    public Table<SRIStaticDataDialogStage> Stages { get; } = [];
    public Table<SRIStaticDataFact> Facts { get; } = [];
    public Table<GirlDialogTables> Girls { get; } = [];

    /// <summary>Fills the dialog tables of a document whose girls are already in it.</summary>
    public void AddTo(SRIStaticData content)
    {
        content.replica = Replicas;
        content.question = Questions;
        content.answer = Answers;
        content.dialog_stage = Stages;
        content.fact = Facts;
        foreach (var (id, girl) in content.girl)
        {
            if (!Girls.TryGetValue(id, out var own))
                throw new InvalidDataException($"Girl {id} has no {DialogCompiler.FileName}");
            girl.girl_replicas = own.Replicas;
            girl.girl_dialogs = own.Dialogs;
            girl.girl_facts = own.Facts;
        }
    }
}

/// <summary>The rows that travel inside one girl's record.</summary>
public sealed class GirlDialogTables
{
    public Table<SRIStaticDataGirlReplica> Replicas { get; } = [];
    public Table<SRIStaticDataGirlDialog> Dialogs { get; } = [];
    public Table<SRIStaticDataGirlFact> Facts { get; } = [];
}
