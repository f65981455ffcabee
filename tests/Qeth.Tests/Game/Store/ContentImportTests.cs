/*
 * Checks how server content becomes the linked objects of StaticData and DialogDatabase. The
 * constructor imports the small content before each test, so a test starts from a filled store and
 * may import again on top. The expected ids, counts and keys are those of that content and have to
 * change with it.
 */
using Qeth.Game.Dialog;
using Qeth.Protocol;

namespace Qeth.Tests.Store;

public class ContentImportTests : BareGame
{
    public ContentImportTests() => Store.ParseServerStaticData(SmallContent.Read());

    [Fact]
    public void A_girl_is_assembled_from_her_rows_and_references_to_nothing_are_skipped()
    {
        var girl = Store.FindGirl(1)!;

        Assert.Equal((GirlState.Locked, 8, "girl_1_sd"), (girl.State, girl.MaxEnergy, girl.FirstDialogStageTitle));
        // The facts keep their places: one without data stays as an empty entry, so the filled one
        // is still second.
        Assert.Equal(
            [("", ""), ("likes_tea", "nine"), ("", "")],
            girl.Facts.Select(f => (f.DescriptionKey, f.AnswerToOpenFactKey))
        );
        Assert.Equal([1, 0, 0, 0], girl.GemUpgrades.Select(track => track.Upgrades.Count));
        Assert.Equal("nine", Assert.Single(girl.Replics).LocalizationKey);
        Assert.Equal([10, 30, 20], girl.Outfits.Select(outfit => outfit.Id));

        var superDate = Assert.Single(girl.SuperDateData);
        Assert.Equal(1, superDate.PhotoId);
        Assert.Equal([(5, 3), (6, 1)], superDate.ItemsToUnlock.Select(part => (part.ItemsId, part.Count)));
    }

    [Fact]
    public void Rewards_and_packs_hold_copies_of_items_but_outfits_and_puzzle_prizes_the_items_themselves()
    {
        // The count of 3 belongs to the pack's own copy. Were the item shared, its count in
        // Store.Items would no longer be 0 in the check below.
        var pack = Store.FindShopPack(1)!;
        var line = Assert.Single(pack.Items);
        Assert.Equal((40, "rope", 3, 2, 0.5f), (line.Id, line.TitleKey, line.Count, pack.GirlId, pack.Discount));
        Assert.Equal(4, Assert.Single(Store.Girls[0].Affections[0].Rewards).Count);
        Assert.All(Store.Items, item => Assert.Equal((0, PowerUpUsageType.All), (item.Count, item.PowerUpUsage)));

        // Same compares references, so a copy with equal values would fail here.
        Assert.Same(Store.FindItem(5), Store.Girls[0].Outfits[0].Item);
        Assert.Equal([1, 2, 6], Store.PuzzleEventData.Rewards.Keys);
        Assert.Same(Store.FindItem(13), Store.PuzzleEventData.Rewards[1][0].Item);
        Assert.Same(Store.PhotoRewardItem, Store.PuzzleEventData.Rewards[6][0].Item);
    }

    [Fact]
    public void A_second_import_keeps_absent_tables_and_replaces_the_rest()
    {
        var content = SmallContent.Read();
        // A null table means absent and keeps the two events, while an empty one is a real value
        // and clears the promotions.
        content.events = null;
        content.promo = [];
        Store.ParseServerStaticData(content);

        Assert.Equal((2, 0, 1), (Store.Events.Count, Store.Promo.Count, Store.Crosspromo.Count));
        Assert.True(Store.Match3Data.MaxTurns > 0);
        Assert.Equal((7, false), (Store.Consts.ExtraMovesCost, Store.Consts.IsFreeSuperDate));
    }

    [Fact]
    public void Content_without_a_balance_is_refused_before_anything_changes()
    {
        Assert.Throws<InvalidDataException>(() => Store.ParseServerStaticData(new SRIStaticData()));

        // The four items and the replica come from the constructor's import, so the refused
        // content has not touched either store.
        Assert.Equal(4, Store.Items.Count);
        Assert.NotNull(DialogDatabase.Data.GetReplic("nine"));
    }

    [Fact]
    public void Answers_are_shuffled_and_the_right_one_is_followed()
    {
        // Collects the places where the right answer lands. With an even shuffle over three
        // places, 30 imports miss one of them about once in 64,000 runs.
        var places = new HashSet<int>();
        for (var import = 0; import < 30; import++)
        {
            Store.ParseServerStaticData(SmallContent.Read());
            var question = Assert.Single(DialogDatabase.Data.Questions);
            Assert.Equal("tea", question.AnswersKeys[question.CorrectAnswer].AnswerKey);
            places.Add(question.CorrectAnswer);
        }
        Assert.Equal(3, places.Count);
    }

    [Fact]
    public void A_stage_of_no_girl_wins_a_shared_key()
    {
        var stage = DialogDatabase.Data.GetDialogStage("hello")!;

        // The empty middle parameter is kept, so "4" stays in third place.
        Assert.Equal(["3", "", "4"], stage.Parameters);
        Assert.Empty(DialogDatabase.Data.GetDialogStage(Assert.Single(stage.Childrens))!.Childrens);
    }
}
