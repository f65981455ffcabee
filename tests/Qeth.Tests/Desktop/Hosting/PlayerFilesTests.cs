using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;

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
        Directory.CreateDirectory(Path.Combine(player.DataFolder, "settings", StoredSettings.FileName + ".tmp"));
        player.AllowError("cannot save");

        Prefs.SetInt("marker", 1);
        Prefs.Save();

        player.WaitUntil(() => player.Reads(Locale.Get("save_failed")));
    }
}
