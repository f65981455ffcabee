/*
 * Checks changes made on the client itself, without a profile import: energy, quests, affections,
 * skills and activity badges. The constructor parses the small content first and only then
 * subscribes its counter to OnMainDataChanged, so announcements counts what a test's own calls
 * cause. The tests compare that count with the state their calls left behind.
 */
using Qeth.Game.Data;
using Qeth.Game.Quests;
using Qeth.Protocol;

namespace Qeth.Tests.Store;

public class LocalChangeTests : BareGame
{
    int announcements;

    public LocalChangeTests()
    {
        Store.ParseServerStaticData(SmallContent.Read());
        Maindata.Current.OnMainDataChanged.Subscribe(() => announcements++);
    }

    [Fact]
    public void Every_setter_announces_except_energy_that_did_not_change()
    {
        var data = Maindata.Current;
        data.EnergyCount = data.EnergyCount;
        Assert.Equal(0, announcements);

        // Day announces even when given its own value; with the real change to energy below, that
        // makes 2.
        data.Day = data.Day;
        data.EnergyCount += 1;
        Assert.Equal(2, announcements);
    }

    [Fact]
    public void A_quest_completes_quietly_with_its_last_goal()
    {
        var quest = Store.Quests[0];
        // The first goal needs 2 and gets 5, but the second still lacks its 1, so the quest stays
        // at None.
        Store.UpdateQuestGoal(quest, quest.Goals[0], 5);
        Assert.Equal(QuestCompleteState.None, quest.CompleteState);

        Store.UpdateQuestGoal(quest, quest.Goals[1], 1);
        Assert.Equal((QuestCompleteState.Complete, 0), (quest.CompleteState, announcements));
    }

    [Fact]
    public void An_affection_completes_at_its_maximum_and_pays_only_once()
    {
        var affection = Store.Girls[0].Affections[0];
        Store.ChangeAffection(1, AffectionType.Facts, 2);
        Assert.Equal(0, announcements);

        // The maximum is 2, so this one change fills it; the Facts change above matched no
        // affection of this girl.
        Store.ChangeAffection(1, AffectionType.Gifts, 2);
        Assert.Equal(AffectionCompleteState.Complete, affection.CompleteState);

        Store.TakeAffection(affection);
        // Progress after the reward is taken must not bring the state back to Complete, or it
        // could be claimed again.
        Store.ChangeAffection(1, AffectionType.Gifts, 1);
        Assert.Equal(AffectionCompleteState.RewardTaken, affection.CompleteState);
    }

    [Fact]
    public void A_skill_stops_at_its_last_upgrade()
    {
        // The content has one upgrade, so the second call leaves the level at 1.
        Store.UpgradeSkill(1);
        Store.UpgradeSkill(1);

        Assert.Equal((1, 2), (Store.UserSkills[0].CurrentUpgradeLevel?.Level, announcements));
    }

    [Fact]
    public void Badges_sum_their_flags_and_never_count_new_girls()
    {
        var badges = NewActivityManager.Instance.SetActivityItem(
            ActivityType.NewPhoto | ActivityType.NewMessage | ActivityType.NewGirl,
            2
        );
        // The mask asks for all eight low flags: photo 2 plus message 2 gives 4, with the girl's 2
        // left out.
        Assert.Equal(4, badges.GetActivityCount((ActivityType)0xFF));
        Assert.Equal(2, badges.ClearActivityItem(ActivityType.NewPhoto).GetActivityCount((ActivityType)0xFF));
    }
}
