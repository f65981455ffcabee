/*
 * Runs StoredSettings against real files in a temporary folder. Saved opens the store there, sets
 * strings and saves; a test then damages, blocks or replaces what is on disk and reads it back
 * through a new StoredSettings.Open, so the checks see what was written and not what one instance
 * remembers. xUnit builds a new instance for each test, so each has its own folder, deleted by
 * Dispose.
 */
using Qeth.Dev;
using Qeth.Engine;

namespace Qeth.Tests.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>
    /// Long enough for the store to keep it in a .value file of its own, which the tests below
    /// count and damage.
    /// </summary>
    static readonly string Content = new('ж', 200_000);

    readonly TempFolder folder = new();

    string SettingsPath => folder.PathOf(StoredSettings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Saved_values_survive_a_restart_in_files_only_the_user_can_read()
    {
        var settings = Saved(("GuestId", "abc"), ("content", Content), ("gone", "x"));
        settings.SetInt("SoundOn", 0);
        settings.DeleteKey("gone");
        settings.Save();

        var reopened = StoredSettings.Open(folder.Path);

        Assert.Equal(("abc", Content), (reopened.GetString("GuestId"), reopened.GetString("content")));
        Assert.Equal(0, reopened.GetInt("SoundOn", fallback: 1));
        Assert.False(reopened.HasKey("gone"));
        foreach (var file in Directory.GetFiles(folder.Path))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void A_large_string_is_written_once_and_a_damaged_copy_counts_as_absent()
    {
        Saved(("content", Content));
        var settings = Saved(("content", Content + "!"));
        var stored = Assert.Single(Directory.GetFiles(folder.Path, "*.value"));
        File.WriteAllText(stored, "damaged");

        // Saving an unrelated key must not rewrite the large value, so the damaged text is still
        // there afterwards. Reopening then drops only that key and keeps the marker.
        settings.SetInt("marker", 1);
        settings.Save();

        Assert.Equal("damaged", File.ReadAllText(stored));
        var reopened = StoredSettings.Open(folder.Path);
        Assert.Equal((false, 1), (reopened.HasKey("content"), reopened.GetInt("marker")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"a": 1}, "strings": {"Gue""")]
    [InlineData("""{"ints": {}, "strings": {"a": null}, "largeStrings": {}}""")]
    public void A_damaged_file_is_set_aside_and_the_account_survives(string damage)
    {
        // GuestId is stored by the first save and carried through the second, while currentLocale
        // comes only with the second and is not claimed to survive.
        Saved(("GuestId", "abc"));
        Saved(("currentLocale", "RU"));
        File.WriteAllText(SettingsPath, damage);

        var recovered = StoredSettings.Open(folder.Path);

        Assert.Equal("abc", recovered.GetString("GuestId"));
        Assert.Equal(damage, File.ReadAllText(recovered.DamagedFile!));
        Assert.Null(StoredSettings.Open(folder.Path).DamagedFile);
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_file_and_is_tried_again()
    {
        var settings = Saved(("GuestId", "old"));
        var failures = 0;
        settings.SaveFailed += _ => failures++;
        // A directory at the .tmp path blocks the file a save writes there.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");

        settings.SetString("GuestId", "new");

        // Tuple items are evaluated left to right, so Save has run before failures is read.
        Assert.Equal((false, 1), (settings.Save(), failures));
        Assert.Equal("old", StoredSettings.Open(folder.Path).GetString("GuestId"));
        obstacle.Delete();
        // Nothing is set again, so the failed save must have left the new value pending.
        Assert.True(settings.Save());
        Assert.Equal("new", StoredSettings.Open(folder.Path).GetString("GuestId"));
    }

    [Fact]
    public void Saves_left_to_another_thread_are_written_in_order_and_a_save_waits_for_them()
    {
        var settings = StoredSettings.Open(folder.Path);
        for (var i = 0; i < 30; i++)
        {
            settings.SetInt("count", i);
            settings.SetString("content", Content + i % 3);
            settings.SaveSoon();
        }

        Assert.True(settings.Save());

        var reopened = StoredSettings.Open(folder.Path);
        // The last round has i = 29, and 29 % 3 = 2. The two other large strings must leave no
        // file behind.
        Assert.Equal((29, Content + 2), (reopened.GetInt("count"), reopened.GetString("content")));
        Assert.Single(Directory.GetFiles(folder.Path, "*.value"));
    }

    StoredSettings Saved(params (string Key, string Value)[] values)
    {
        var settings = StoredSettings.Open(folder.Path);
        foreach (var (key, value) in values)
            settings.SetString(key, value);
        Assert.True(settings.Save());
        return settings;
    }
}
