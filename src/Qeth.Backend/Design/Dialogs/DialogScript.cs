/*
 * Compiles one script into the shared tables and, if it starts with a 'girl' line, into that
 * girl's own tables as well. The constructor only reads the header; Compile then sends each
 * outermost line through AddDeclaration to the method for its command. The shared script has to be
 * compiled before the girls', whose facts look up its topics in the tables, and CheckJumps has to
 * wait until all are done. Rows take their ids from one counter in the order of the lines, so
 * moving a line renumbers those after it.
 */
namespace Qeth.Backend.Design;

/// <summary>One script, a girl's or the shared one, which adds its rows to the tables of all scripts.</summary>
sealed partial class DialogScript
{
    // Each script numbers its rows in a range of its own, so editing one moves no id of another.
    public const int IdsPerScript = 10_000;

    static readonly Dictionary<string, ReplicType> Occasions = new()
    {
        ["greeting"] = ReplicType.Start,
        ["parting"] = ReplicType.End,
        ["date"] = ReplicType.Match,
        ["super_date"] = ReplicType.SuperMatch,
        ["tired"] = ReplicType.Tired,
        ["win"] = ReplicType.WinMatch,
        ["loss"] = ReplicType.LostMatch,
        ["big_move"] = ReplicType.SuperGemReplics,
    };

    readonly List<ScriptLine> lines;
    readonly DialogTables tables;
    readonly ScriptLine? header;
    readonly GirlDialogTables girl = new();
    /// <summary>
    /// Holds the keys of speeches, answers, remarks and topic questions alike, so none of them may
    /// share a key within the script.
    /// </summary>
    readonly HashSet<string> textKeys = [];
    int lastId;

    public DialogScript(List<ScriptLine> lines, DialogTables tables)
    {
        this.lines = lines;
        this.tables = tables;
        // A script with no lines, or with anything else on its first one, counts as the shared
        // script.
        header = lines is [{ Command: "girl" } first, ..] ? first : null;
        GirlId = header?.Number(1);
        // NextId adds one before it returns, so girl 2 has the ids 20001 to 30000 and the shared
        // script starts at 1.
        lastId = (GirlId ?? 0) * IdsPerScript;
    }

    /// <summary>None for the shared script.</summary>
    public int? GirlId { get; }

    public void Compile()
    {
        if (header is null)
            CompileShared();
        else
            CompileGirl(header);
    }

    void CompileShared()
    {
        // Scripts without a header are compiled first, so any stages found here came from another
        // such script. This one must then be a girl's that lacks its 'girl' line.
        if (lines.Count > 0 && tables.Stages.Count > 0)
            throw lines[0].Error("a character's script must start with 'girl <id>'");
        foreach (var line in lines)
            AddDeclaration(line);
    }

    void CompileGirl(ScriptLine header)
    {
        var id = header.Number(1);
        header.RefuseBody();
        // The girl's tables go in empty and are filled through the same object by the declarations
        // below.
        if (!tables.Girls.TryAdd(id, girl))
            throw header.Error($"girl {id} already has a script");
        foreach (var line in lines.Skip(1))
            AddDeclaration(line);

        if (!HasDialog(Key("sd")))
            throw header.Error("her first dialog, 'dialog sd', is missing");
        // The client offers every topic with every girl, and would wait for ever on one that she can't answer.
        foreach (var topic in tables.Facts.Keys.Where(topic => !HasFact(topic)))
            throw header.Error($"'fact {topic}' is missing");
    }

    /// <summary>
    /// A command in the wrong kind of script, such as 'topic' in a girl's or 'remark' in the shared
    /// one, fails its guard and falls through to the error, as does a second 'girl' line.
    /// </summary>
    void AddDeclaration(ScriptLine line)
    {
        switch (line.Command)
        {
            case "dialog":
                AddDialog(line, Key(line.Word(1)));
                break;
            case "topic" when GirlId is null:
                AddTopic(line);
                break;
            case "talk" when GirlId is { } id:
                AddTalk(line, id);
                break;
            case "fact" when GirlId is not null:
                AddFact(line);
                break;
            case "remark" when GirlId is not null:
                AddRemark(line);
                break;
            default:
                throw line.Error($"'{line.Command}' can't stand at the top level of this script");
        }
    }

    /// <summary>
    /// A topic keeps the number written in the script as its id, because the girls' facts refer to
    /// it by that number. A repeated number is refused in AddReplica, whose text key would be the
    /// same, before the row is added.
    /// </summary>
    void AddTopic(ScriptLine line)
    {
        var topic = line.Number(1);
        line.RefuseBody();
        AddReplica(line, TopicQuestionKey(topic), ReplicType.UserQuestion);
        tables.Facts.Add(topic, new() { id = topic, title = $"fact_{topic}_title" });
    }

    void AddTalk(ScriptLine line, int girlId)
    {
        var talk = new SRIStaticDataGirlDialog { id = NextId(), girl_id = girlId };
        // The id of the first stage is known only once the whole dialog is compiled, so it is
        // filled in after the row is made.
        talk.next_stage_id = AddDialog(line, Key(line.Word(1)));
        girl.Dialogs.Add(talk.id, talk);
    }

    void AddFact(ScriptLine line)
    {
        var topic = line.Number(1);
        // The question is found by its text key, for topic 3 'fact_3_question', and exists only if
        // the shared script has been compiled.
        var question =
            tables.Replicas.Values.FirstOrDefault(replica => replica.value == TopicQuestionKey(topic))
            ?? throw line.Error($"the shared script has no 'topic {topic}'");
        // For girl 2 and topic 3 this is 'girl_2_fact_3', both the description and the name of the
        // dialog that answers. A second 'fact 3' is therefore refused by AddDialog as declared
        // twice.
        var key = Key($"fact_{topic}");
        var fact = new SRIStaticDataGirlFact
        {
            id = NextId(),
            fact_id = topic,
            description = key,
            replica_to_open_id = question.id,
            next_dialog_stage_id = AddDialog(line, key),
        };
        girl.Facts.Add(fact.id, fact);
    }

    void AddRemark(ScriptLine line)
    {
        var occasion = line.Word(1);
        line.RefuseBody();
        if (!Occasions.TryGetValue(occasion, out var type))
            throw line.Error($"'{occasion}' is not one of {string.Join(", ", Occasions.Keys)}");
        // In girl 2's script 'remark win 1' gets the key 'girl_2_win_1'. The text goes into the
        // shared table, and the girl's own row points to it with the same id.
        var id = AddReplica(line, Key($"{occasion}_{line.Word(2)}"), type);
        girl.Replicas.Add(id, new() { id = id, replica_id = id });
    }

    int AddReplica(ScriptLine line, string key, ReplicType type)
    {
        ClaimTextKey(line, key);
        var replica = new SRIStaticDataReplica
        {
            id = NextId(),
            value = key,
            type = type,
        };
        tables.Replicas.Add(replica.id, replica);
        return replica.id;
    }

    // The client finds lines and questions by key, so a second use would show the first one's row.
    void ClaimTextKey(ScriptLine line, string key)
    {
        if (!textKeys.Add(key))
            throw line.Error($"the text '{key}' is used twice");
    }

    /// <summary>
    /// Only a dialog's first stage has the bare key as its old_id; the others have their id added
    /// after a dot.
    /// </summary>
    bool HasDialog(string key) => tables.Stages.Values.Any(stage => stage.old_id == key);

    bool HasFact(int topic) => girl.Facts.Values.Any(fact => fact.fact_id == topic);

    /// <summary>
    /// The prefix keeps the names of different girls apart, so each script can have a dialog 'sd'
    /// of its own.
    /// </summary>
    string Key(string name) => GirlId is null ? name : $"girl_{GirlId}_{name}";

    static string TopicQuestionKey(int topic) => $"fact_{topic}_question";

    int NextId() => ++lastId;
}
