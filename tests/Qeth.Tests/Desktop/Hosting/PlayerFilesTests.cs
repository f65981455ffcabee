/*
 * Damages or blocks the storage beneath a scripted player, then checks what survives and what the
 * player is told. The field initialiser boots a fresh player for each test, and Dispose ends it.
 * Errors that a test provokes on purpose are allowed beforehand, because an unexpected one ends
 * the run.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.UI;

namespace Qeth.Tests.Hosting;

public sealed class PlayerFilesTests : IDisposable
{
    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_account_survives_damage_to_every_settings_file_and_cached_bundle()
    {
        var account = DynamicData.Current.ServerData.Id;
        string[] folders = ["settings", "bundles"];

        // The callback runs between closing and starting again, so the new start has to read the
        // damaged files.
        player.Restart(() =>
        {
            foreach (var folder in folders)
            foreach (
                var file in Directory.GetFiles(
                    Path.Combine(player.DataFolder, folder),
                    "*",
                    SearchOption.AllDirectories
                )
            )
                File.WriteAllText(file, "damaged");
        });

        Assert.Equal(account, DynamicData.Current.ServerData.Id);
        Assert.Contains(player.LogLines, line => line.StartsWith("The settings were damaged"));
    }

    [Fact]
    public void The_player_is_told_when_the_disk_refuses_a_save()
    {
        // A directory that holds the temporary file's name keeps a file from being opened there,
        // so the save fails.
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "settings", StoredSettings.FileName + ".tmp"));
        player.AllowError("cannot save");

        Prefs.SetInt("marker", 1);
        Prefs.Save();

        player.WaitUntil(() => player.Reads(Locale.Get("save_failed")));
    }

    [Fact]
    public void A_purchase_that_the_backend_cannot_save_is_explained_and_costs_nothing()
    {
        const string buy = "skill_2_buy";
        var coins = Maindata.Current.SoftCurrency;
        player.AllowError("");
        player.FailsOnSnapBack = false;
        player.OpenPage(UIMainMenuButtonType.Profile);

        // SQLite now refuses writes on this connection but still answers reads.
        player.Backend.Database.Execute("PRAGMA query_only = ON");
        player.Tap(buy);
        player.WaitUntil(() => player.Reads(Locale.Get("save_failed")));
        player.Tap("UIInformPopup/confirm");
        player.Backend.Database.Execute("PRAGMA query_only = OFF");
        player.WaitUntil(() => Maindata.Current.SoftCurrency == coins);

        // The same purchase succeeds once writing is back. A level of exactly 1 after the restart
        // shows that the refused one left nothing behind.
        player.Tap(buy);
        player.WaitForServer();
        player.Restart();
        Assert.Equal(1, StaticData.Data.FindSkill(2)!.CurrentUpgrade);
    }
}
