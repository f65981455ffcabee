namespace Qeth.Game.Data;

public class QuestInfo
{
    public int Id;
    public string TitleKey = "";
    public QuestType Type;
    public QuestGroup Group;
    public int Priority;
    public int NextQuestId = -1;
    public bool IsDaily;
    public bool IsMain;
    public List<QuestGoalInfo> Goals = [];
    public List<QuestRewardInfo> Rewards = [];
    public QuestCompleteState CompleteState;

    public override string ToString() =>
        $"Goal {TitleKey} ({Locale.Get(TitleKey)}):\ntype {Type}\nstatus {CompleteState}\ngroup {Group}\n"
        + $"goals {string.Join(" ", Goals)}\nnext quest {StaticData.Data.FindQuest(NextQuestId)}";
}

public class QuestGoalInfo
{
    public int Id;
    public QuestGoalType Type;

    /// <summary>The girl, zone or item that the goal counts; empty when any will do.</summary>
    public string Parameters = "";
    public int GoalValue;

    /// <summary>Crystals for each missing unit of progress when the goal is skipped.</summary>
    public float SkipCost;
    public int CurrentProgress;

    public override string ToString() => $"Quest goal {Id}:\ntype {Type}\nparams {Parameters}";
}

public class QuestRewardInfo
{
    public QuestRewardType Type;
    public int Count;
    public string Parameters = "";

    /// <summary>The id of the item, girl or photo.</summary>
    public int IntParameter;
}
