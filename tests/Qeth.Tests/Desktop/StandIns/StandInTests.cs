/*
 * Covers the desktop replacements for platform services: the account kept in two places, the
 * browser launcher and the build settings. The account test signs in, damages one copy, signs in
 * again and expects the same account and both copies restored.
 */
using Qeth.Desktop;
using Qeth.Desktop.StandIns;
using Qeth.Dev;
using Qeth.Engine;

namespace Qeth.Tests.StandIns;

public class StandInTests
{
    [Theory]
    [InlineData("settings.json*", false)]
    [InlineData("settings.json*", true)]
    [InlineData("*.account", false)]
    [InlineData("*.account", true)]
    public void An_account_outlives_damage_to_either_of_its_copies(string damaged, bool byOneDigit)
    {
        using var folder = new TempFolder();
        string first = SignIn();

        foreach (string file in Directory.GetFiles(folder.Path, damaged))
        {
            var bytes = File.ReadAllBytes(file);
            // Changes the account's first character, so that 7f becomes 0f and 0f becomes 1f. The
            // file stays well formed but names another account, which parsing alone cannot notice.
            bytes[File.ReadAllText(file).IndexOf(first)] = (byte)(first[0] == '0' ? '1' : '0');
            File.WriteAllBytes(file, byOneDigit ? bytes : "{ ruined"u8);
        }

        Assert.Equal(first, SignIn());
        Assert.Equal(first, StoredSettings.Open(folder.Path).GetString(LocalGamesService.PlayerIdKey));
        Assert.Equal([first, first], File.ReadAllLines(Directory.GetFiles(folder.Path, "*.account").Single()));

        string SignIn()
        {
            // Every sign-in opens the settings and the vault anew, so the account can come only
            // from the files.
            var vault = new FileAccountVault(StoredSettings.Open(folder.Path), folder.Path, Assert.Fail);
            var games = new LocalGamesService(vault);
            games.Authenticate(Assert.True);
            return games.PlayerId;
        }
    }

    [Theory]
    [InlineData("https://example.com/qeth", true)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void Only_a_web_address_reaches_the_system(string address, bool opens)
    {
        bool launched = false;

        // The second callback takes the launch, so no browser opens.
        new SystemBrowser(_ => { }, _ => launched = true).Open(address);

        Assert.Equal(opens, launched);
    }

    [Fact]
    public void The_build_settings_name_the_version_that_was_built() =>
        Assert.Equal(
            typeof(BuildSettingsFile).Assembly.GetName().Version!.ToString(3),
            BuildSettingsFile.Load().Version
        );
}
