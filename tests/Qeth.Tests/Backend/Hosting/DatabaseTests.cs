/*
 * Checks how the stored data holds up against unusable files, a second server, parallel purchases
 * and a growing log. The tests start servers on temporary folders and judge them by the error they
 * raise, by the profile, or by opening the database directly once the server is disposed.
 */
using Microsoft.Data.Sqlite;
using Qeth.Backend;
using Qeth.Backend.Storage;
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class DatabaseTests
{
    [Theory]
    [InlineData("not a database")]
    [InlineData("another program's")]
    [InlineData("cut short")]
    public void A_database_that_cannot_be_used_is_reported_in_one_line_and_left_as_it_is(string damage)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, Database.FileName);
        if (damage == "not a database")
        {
            File.WriteAllText(path, new string('?', 5000));
        }
        else if (damage == "another program's")
        {
            // Pooling is off so that disposing the connection really closes the file before the
            // server tries to open it.
            using var other = new SqliteConnection($"Data Source={path};Pooling=False");
            other.Open();
            new SqliteCommand("CREATE TABLE recipes (name TEXT)", other).ExecuteNonQuery();
        }
        else
        {
            Database.Open(folder.Path).Dispose();
            // The start of the file survives, header included, but later pages are gone, so a look
            // at the header alone would not notice the damage.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..10_000]);
        }
        // Taken after the damage is done, so the last assert compares the file before and after
        // the failed start.
        var before = File.ReadAllBytes(path);

        var error = Assert.Throws<BackendException>(() => LocalBackend.Start(new(folder.Path)));

        Assert.Contains(path, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_second_copy_is_turned_away_from_the_folder_and_from_the_port()
    {
        using var backend = new TestBackend();
        using var otherFolder = new TempFolder();
        // The first refusal below comes from sharing the folder; the second uses a folder of its
        // own and so can come only from the port.
        int port = new Uri(backend.Address).Port;

        Assert.Contains(
            "Another copy",
            Assert.Throws<BackendException>(() => LocalBackend.Start(new(backend.DataFolder))).Message
        );
        Assert.Contains(
            $"port {port}",
            Assert.Throws<BackendException>(() => LocalBackend.Start(new(otherFolder.Path) { Port = port })).Message
        );
        // The first server must still work after both attempts.
        backend.Date(girl: 1);
    }

    [Fact]
    public void Simultaneous_purchases_never_spend_the_same_money_twice()
    {
        using var backend = new TestBackend();

        // Sixteen purchases run in parallel against 400 money. A smile costs 120, so three fit and
        // 40 is left; a balance checked and spent in separate steps could let a fourth through.
        int accepted = ParallelEnumerable
            .Range(0, 16)
            .Count(_ => backend.Try("purchase_item", new { item_id = ItemId.Smile, count = 1 }).error_message is null);

        Assert.Equal((3, 3, 40), (accepted, backend.Profile.Count(ItemId.Smile), backend.Profile.Money));
    }

    [Fact]
    public void The_analytics_log_keeps_only_its_newest_events()
    {
        using var backend = new TestBackend();
        for (int i = 0; i < PlayerRecords.MaxAnalyticsEvents + 5; i++)
            backend.Post<SRIsVoid>($"{ApiPaths.Log}?key={backend.Key}", new { type = "login", data = $"{i}" });
        backend.Server.Dispose();

        using var database = Database.Open(backend.DataFolder);
        Assert.Equal(PlayerRecords.MaxAnalyticsEvents, database.Scalar<long>("SELECT count(*) FROM analytics"));
        // Scalar gives the first row. Events 0 to Max + 4 were sent, so dropping the five oldest
        // leaves "5" in front.
        Assert.Equal("5", database.Scalar<string>("SELECT body FROM analytics ORDER BY id"));
    }
}
