/*
 * Lists one tab's quests that are in progress or wait for their reward to be taken. SetTab only
 * stores the choice, so a Refresh has to follow before it shows, as in OnTabClick. Refresh reads
 * the quests anew and sets the tab bar, banners, rows and empty line from them. It runs on the
 * signals of QuestManager, held from OnEnable to OnDisable, and as the callback of a row whose
 * reward is taken.
 */
namespace Qeth.Game.Quests;

/// <summary>The hub's page of running quests, in a story, a daily and an event tab.</summary>
[HubPage(UIMainMenuButtonType.Quest)]
public sealed partial class UIQuestsWindow : SubWindow
{
    MenuButtonType currentTab = MenuButtonType.NormalQuests;

    /// <summary>The quests of a tab, in the order they are listed.</summary>
    public static List<QuestInfo> QuestsOf(MenuButtonType tab) =>
        tab switch
        {
            MenuButtonType.NormalQuests => FinishedFirst(Running(QuestType.Normal)),
            MenuButtonType.DailyQuests => FinishedFirst(Running(QuestType.Daily)),
            MenuButtonType.EventQuests =>
            [
                .. Running(QuestType.Event)
                    .OrderByDescending(quest => quest.IsMain)
                    .ThenByDescending(quest => quest.Id),
            ],
            _ => [],
        };

    public override void SetTab(MenuButtonType buttonType) => currentTab = buttonType;

    public override void Initialize()
    {
        base.Initialize();
        menuButtons.Init(OnTabClick);
    }

    public override void Refresh()
    {
        base.Refresh();
        // The current tab passes even without quests, as after its last reward is taken; another
        // tab needs at least one.
        menuButtons.Select(currentTab, tab => tab == currentTab || QuestsOf(tab).Count > 0);
        foreach (var (tab, banner) in banners)
            banner.Active = tab == currentTab;

        var quests = QuestsOf(currentTab);
        elements.Show(quests, quest => quest.Id, (row, quest) => row.Init(quest, Refresh));
        allDone.Active = quests.Count == 0;
    }

    protected override void OnEnable()
    {
        QuestManager.Instance.OnQuestsChanged.Subscribe(this, Refresh);
        QuestManager.Instance.OnNewQuestTaken.Subscribe(this, OnNewQuestTaken);
    }

    protected override void OnDisable()
    {
        if (IsDestroyed)
            return;
        QuestManager.Instance.OnQuestsChanged.Unsubscribe(Refresh);
        QuestManager.Instance.OnNewQuestTaken.Unsubscribe(OnNewQuestTaken);
    }

    void OnNewQuestTaken(int? questId) => Refresh();

    void OnTabClick(MenuButtonType tab)
    {
        SetTab(tab);
        Refresh();
        list.ScrollTo(0);
    }

    /// <summary>
    /// The "or" joins two patterns under one "is", so the type check covers both states. A quest
    /// whose reward is taken matches neither and drops out.
    /// </summary>
    static IEnumerable<QuestInfo> Running(QuestType type) =>
        StaticData.Data.Quests.Where(quest =>
            quest.Type == type && quest.CompleteState is QuestCompleteState.InProgress or QuestCompleteState.Complete
        );

    /// <summary>
    /// True sorts above false in descending order, so finished quests lead. The sort is stable:
    /// quests of equal state and group keep the store's order.
    /// </summary>
    static List<QuestInfo> FinishedFirst(IEnumerable<QuestInfo> quests) =>
        [
            .. quests
                .OrderByDescending(quest => quest.CompleteState == QuestCompleteState.Complete)
                .ThenByDescending(quest => quest.Group),
        ];
}
