/*
 * Checks the shipped design in two ways. Some tests load a copy with one text changed, through
 * VersionWith, and look at the resulting version or exception; the last reads the loaded design
 * and checks rules that span several of its tables.
 */
using Qeth.Backend;
using Qeth.Backend.Design;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class DesignTests
{
    [Fact]
    public void The_content_version_follows_the_content_and_nothing_else()
    {
        string shipped = GameContent.Shipped.Static.Version;

        // The first edit touches only a comment, so the version must come from the loaded content
        // and not from the bytes or folder of the files. The second moves a single value from 60
        // to 61, which is enough to change it.
        Assert.Equal(shipped, VersionWith("zones.json", "// A condition", "// Any condition"));
        Assert.NotEqual(shipped, VersionWith("zones.json", "\"revenue\": 60", "\"revenue\": 61"));
    }

    [Theory]
    [InlineData("zones.json", "\"seashell\"", "\"seashel\"", "seashel")]
    [InlineData("zones.json", "\"closed\"", "\"closd\"", "closd")]
    [InlineData("quests.json", "\"count\": 2, ", "", "count")]
    public void A_slip_in_a_design_file_is_reported_with_its_place(string file, string from, string to, string named)
    {
        var error = Assert.Throws<BackendException>(() => VersionWith(file, from, to));

        Assert.Contains(file, error.Message);
        // Case is ignored, so the message may write the word with a capital, as in Count.
        Assert.Contains(named, error.Message, StringComparison.OrdinalIgnoreCase);
    }

    // The content's loader names the folder for an ArgumentException; the tables are made side by side, and an exception
    // that wrapped it would escape as a crash instead.
    [Fact]
    public void A_table_that_repeats_an_id_fails_as_the_table_itself_does() =>
        Assert.Throws<ArgumentException>(() => VersionWith("items.json", "\"id\": 12,", "\"id\": 11,"));

    [Fact]
    public void The_design_asks_only_for_what_the_game_can_predict_and_the_player_can_get()
    {
        var design = GameContent.Shipped.Design;
        // The ids of all items that some zone drops; super dates and upgrades below may ask only
        // for these, or the player could not get them.
        var drops = design.Zones.SelectMany(zone => zone.Drops).Select(item => item.Id).ToList();

        Assert.All(
            design.Balance.AffectionRewards.Values.SelectMany(prizes => prizes),
            prize => Assert.Equal(RewardType.Item, prize.Type)
        );
        // The game doesn't read a quest's answer, so it would introduce a girl whom it still thinks locked.
        Assert.DoesNotContain(
            design.Quests.All.SelectMany(quest => quest.Reward),
            prize => prize.Type == RewardType.Girl
        );
        // Quest 35 must count all story quests but itself: with 12 in the list its count is 11.
        // Adding or removing one means changing that count too, and the same holds for quest 60
        // among the daily ones.
        Assert.Equal(design.Quests.Story.Length - 1, design.Quests.Story.Single(quest => quest.Id == 35).Count);
        Assert.Equal(design.Quests.Daily.Length - 1, design.Quests.Daily.Single(quest => quest.Id == 60).Count);
        Assert.Distinct(design.Balance.Gallery.Steps.Select(step => step.Size));
        Assert.Null(design.FirstZone.Closed);
        // All three conditions must hold for the same girl.
        Assert.Contains(design.Girls, girl => girl is { Sleeps: null, IsPrize: false, Home: 1 });
        foreach (var girl in design.Girls)
        {
            Assert.Equal(GirlDesign.SuperDateCount, girl.SuperDates.Length);
            Assert.NotEqual(girl.Likes, girl.Dislikes);
            Assert.All(girl.SuperDates.SelectMany(items => items), items => Assert.Contains(items.Id, drops));
            Assert.All(girl.UpgradeItems.Values, item => Assert.Contains(item.Id, drops));
        }
    }

    /// <summary>
    /// Copies the design folder, replaces every occurrence of a text in one file and returns the
    /// version of the result. The text must stand in the shipped file exactly, since Replace
    /// otherwise changes nothing. A load failure passes to the caller, which is what the fault
    /// tests catch.
    /// </summary>
    static string VersionWith(string file, string from, string to)
    {
        using var copy = new TempFolder();
        var shipped = Path.Combine(ContentFolder.Find(), "design");
        foreach (var source in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(shipped, source);
            var target = new FileInfo(Path.Combine(copy.Path, name));
            target.Directory!.Create();
            File.WriteAllText(
                target.FullName,
                name == file ? File.ReadAllText(source).Replace(from, to) : File.ReadAllText(source)
            );
        }
        return new StaticContent(DesignReader.Load(copy.Path), DialogCompiler.Load(copy.Path)).Version;
    }
}
