/*
 * Checks how translated texts are looked up and how the current language is chosen. The table
 * tests parse a small tab-separated text directly; the others prepare the stored preference or the
 * device, run the manager's Init, and compare the language in use with the one left in the
 * preferences.
 */
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Tests.Store;
using static Qeth.Game.Data.LocalizationLanguage;

namespace Qeth.Tests.Core;

public class LocalizationTests : BareGame
{
    /// <summary>
    /// Holds the awkward cases: a repeated key, where the first row wins, a row that ends early,
    /// empty cells, and a Chinese cell beyond the columns the header names. The escaped \\n is a
    /// backslash and an n in the data, and has to come out as a line break.
    /// </summary>
    const string Table =
        "KEY\tRU\tEN\r\nyes\tда\tyes\t\t是\r\nyes\tага\tyep\r\nonly_ru\tтолько\r\ntwo\t\tone\\ntwo\r\n";

    /// <summary>
    /// Japanese has an empty cell for "yes" and gets the English text. The fallback goes only
    /// towards English: "only_ru" has no English text, so English finds null and not the Russian
    /// word.
    /// </summary>
    [Theory]
    [InlineData(Russian, "yes", "да")]
    [InlineData(Chinese, "yes", "是")]
    [InlineData(Japanese, "yes", "yes")]
    [InlineData(English, "only_ru", null)]
    [InlineData(Russian, "two", "one\ntwo")]
    public void The_header_names_the_columns_and_English_fills_the_gaps(
        LocalizationLanguage language,
        string key,
        string? text
    ) => Assert.Equal(text, new LocalizationTable(Table).Find(language, key));

    [Fact]
    public void The_overlay_replaces_texts_but_not_with_empty_cells()
    {
        var table = new LocalizationTable(Table);
        // The rows of an overlay follow another rule than the table itself: of the two "yes" rows
        // the later one wins. Their empty Russian cell leaves the earlier text in place.
        table.Overlay("its header is not read\nyes\t\tsure\nyes\t\taye");

        Assert.Equal(("aye", "да"), (table.Find(English, "yes"), table.Find(Russian, "yes")));
    }

    /// <summary>
    /// 99 is no language, so English is used and also written back over the stored number.
    /// </summary>
    [Theory]
    [InlineData(2, Japanese)]
    [InlineData(99, English)]
    public void The_stored_language_holds_when_it_is_one(int stored, LocalizationLanguage expected)
    {
        Prefs.SetInt("currentLocale", stored);
        LocalizationManager.Instance.Init();

        Assert.Equal((expected, (int)expected), (Locale.Current, Prefs.GetInt("currentLocale")));
        Assert.Equal("no_such_key", Locale.Get("no_such_key"));
    }

    [Theory]
    [InlineData("uk", Russian)]
    [InlineData("be", Russian)]
    [InlineData("ja", Japanese)]
    [InlineData("zh", Chinese)]
    [InlineData("de", English)]
    [InlineData("", English)]
    public void A_first_start_takes_the_device_language_and_stores_it(string device, LocalizationLanguage expected)
    {
        Scene.Provide<IDevice>(new Device(device));
        LocalizationManager.Instance.Init();

        Assert.Equal((expected, (int)expected), (Locale.Current, Prefs.GetInt("currentLocale")));
    }

    sealed record Device(string Language) : IDevice
    {
        public string Model => "";
        public long MemoryMegabytes => 0;
        public string OperatingSystem => "";
        public string Platform => "";

        public void RequestAdvertisingId(Action<string?> onResult) => onResult(null);
    }
}
