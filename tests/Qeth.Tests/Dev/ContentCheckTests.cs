/*
 * Runs the content checks over a small made-up checkout in a temporary folder and compares the
 * faults they report. The constructor writes a few sound files, and each test then adds or
 * overwrites one with a fault in it. Texts and assets are checked directly, while code goes
 * through CheckCode, which runs the text, asset and code checks into the same Findings. The design
 * tests instead copy the shipped design into the folder, spoil one passage and look for what is
 * newly reported.
 */
using Qeth.Backend;
using Qeth.Dev;

namespace Qeth.Tests.ContentChecks;

public sealed class ContentCheckTests : IDisposable
{
    const string Texts = "content/text/downloaded/town.tsv";
    const string Screen = "src/Qeth.Game/Map/Screen.cs";
    /// <summary>
    /// One key and four languages make five cells, so a row with six has too many and one with four
    /// lacks CN.
    /// </summary>
    const string Header = "KEY\tEN\tRU\tJP\tCN\n";
    const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><circle r="4"/></svg>""";
    const string Sound = """{ "tracks": [{ "instrument": "bell", "notes": ["C5:0.1"] }] }""";

    /// <summary>
    /// xUnit makes a new instance for each case, so neither files nor findings pass from one to the
    /// next.
    /// </summary>
    readonly TempFolder folder = new();
    readonly Findings findings = new();

    public ContentCheckTests()
    {
        // 'ok' is built in while 'day' is downloaded, a difference that the loading screen's test
        // rests on.
        Write("content/text/builtin/start.tsv", Header + "ok\tOK\tДа\tはい\t好");
        Write(Texts, Header + "day\tDay {0}\tДень {0}\t{0}日目\t第{0}天");
        // The only picture, so 'zone_1_sign' is found and names such as 'zone_2_sign' or 'boat'
        // are not.
        Write("content/art/town/zone_1_sign.svg", Picture);
        Write("content/sound/town/bell.sound.json", Sound);
    }

    Checkout Checkout => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("hi\tHi\t \tやあ\t嗨", "'hi' has no RU text")]
    [InlineData("hi\tHi\tПривет\tやあ", "'hi' has no CN text")]
    [InlineData("hi\tHi\tПри\tвет\tやあ\t嗨", "'hi' has more cells than there are languages")]
    [InlineData("hi\tHi {0}\tПривет {1}\t{0}やあ\t嗨{0}", "'hi' has other placeholders in RU than in EN")]
    [InlineData("hi\tHi {0}\tПривет {0}\t{0}}やあ\t嗨{0}", "'hi' has other placeholders in JP than in EN")]
    [InlineData("hi\tHi\tПривет\tやあ\t\U0010FF00", "'hi' has U+10FF00 in CN, which no font can draw")]
    [InlineData("ok\tOK\tДа\tはい\t好", "'ok' is also defined at content/text/builtin/start.tsv:2")]
    public void A_faulty_row_is_reported_with_its_line(string row, string problem)
    {
        Write(Texts, Header + row);

        TextCheck.Run(Checkout, findings);

        // The whole list is compared, so a faulty row must give one fault and the good start.tsv
        // none.
        Assert.Equal([new Fault($"{Texts}:2", problem)], findings.Faults());
    }

    [Theory]
    [InlineData("art/town/boat.svg", """<svg viewBox="0 0 8 8"><g></svg>""", "'boat' does not decode")]
    [InlineData(
        "sound/town/horn.sound.json",
        """{ "tracks": [{ "instrument": "bell", "notes": ["H9"] }] }""",
        "'horn' does not decode"
    )]
    [InlineData("art/town/view.photo.json", """{ "layers": [{ "picture": "boat" }] }""", "no art named 'boat'")]
    [InlineData(
        "art/town/spray.effect.json",
        """{ "emitters": [{ "sprite": "drop" }] }""",
        "the picture 'drop' is missing"
    )]
    [InlineData(
        "art/town/photo_9.json",
        """{ "pieces": [{ "name": "a", "text": "hi" }] }""",
        "the text 'hi' is missing"
    )]
    [InlineData("sound/town/zone_1_sign.sound.json", Sound, "'zone_1_sign' is also defined at content/art/town/")]
    public void A_faulty_asset_is_reported_with_its_file(string file, string content, string problem)
    {
        // Pictures and sounds share one set of names: a sound called 'zone_1_sign' clashes with
        // the sign's picture, though folder and kind differ.
        Write($"content/{file}", content);

        AssetCheck.Run(Checkout, findings);

        // One mistake must give one fault, with no further ones following from it.
        var fault = Assert.Single(findings.Faults());
        Assert.Equal($"content/{file}", fault.Place);
        Assert.Contains(problem, fault.Problem);
    }

    /// <summary>
    /// The checker has to work out the names that reach Art, Locale and SoundManager through
    /// constants, parameters, records, arrays and tuples. In the case of "zone_2", the argument
    /// passes into B, is joined with "_sign" and is looked up as 'zone_2_sign'. A part that it
    /// cannot work out is shown by its type, as in 'boat_{Int32}'. OptionalSprite may name a
    /// missing picture, so the first case expects no fault.
    /// </summary>
    [Theory]
    [InlineData("""void A() => Locale.Format("day", Art.OptionalSprite("boat"), Art.Sprite("zone_1_sign"));""", null)]
    [InlineData("""void A(bool b) => Locale.Get(b ? "ok" : "hi");""", "the text 'hi' is missing")]
    [InlineData("""const string Id = "bell"; void A() => Art.Sprite(Id);""", "the picture 'bell' is missing")]
    [InlineData(
        """void A(SoundManager s) { s.PlaySound("bell"); s.PlayMusic("waltz"); }""",
        "the sound 'waltz' is missing"
    )]
    [InlineData(
        """void A() => B("name", "hi"); void B(string name, string key) => Locale.Get(key);""",
        "the text 'hi' is missing"
    )]
    [InlineData(
        """record R(string Key); R r = new("hi"); void A() => Locale.Get(r.Key);""",
        "the text 'hi' is missing"
    )]
    [InlineData("""string[] keys = ["ok", "hi"]; object A() => keys.Select(Locale.Get);""", "the text 'hi' is missing")]
    [InlineData(
        """(string, string) B => ("ok", "boat"); void A() { var (k, id) = B; Locale.Get(k); Art.Sprite(id); }""",
        "the picture 'boat' is missing"
    )]
    [InlineData(
        """(string, int)? B => ("hi", 1); void A() { if (B is var (key, _)) Locale.Get(key); }""",
        "the text 'hi' is missing"
    )]
    [InlineData("""void A(int n) => Art.Sprite($"boat_{n}");""", "the picture 'boat_{Int32}' is missing")]
    [InlineData(
        """void A() => B("zone_2"); void B(string zone) => Art.Sprite(zone + "_sign");""",
        "the picture 'zone_2_sign' is missing"
    )]
    public void A_name_in_code_is_followed_to_where_it_is_used(string members, string? problem)
    {
        var faults = CheckCode(Screen, members);

        Assert.Equal(problem is null ? [] : [new Fault($"{Screen}:2", problem)], faults);
    }

    [Fact]
    public void A_name_made_from_a_zone_must_exist_for_every_zone()
    {
        var faults = CheckCode(Screen, """void A(ZoneType zone) => Art.Sprite($"zone_{(int)zone}_sign");""");

        // The first zone is left out because the constructor wrote its sign. The fixture's
        // ZoneType has Zone1 alone, so the other numbers must come from the design given to
        // CodeCheck.
        var others = GameContent.Shipped.Design.Zones.Skip(1);
        Assert.Equal(
            others.Select(zone => $"the picture 'zone_{zone.Id}_sign' is missing"),
            faults.Select(f => f.Problem)
        );
    }

    [Fact]
    public void The_loading_screen_may_only_use_what_is_built_in()
    {
        // The folder of the file decides: 'day' is accepted in Screen.cs, but here only 'ok' from
        // the builtin folder will do.
        var faults = CheckCode(
            "src/Qeth.Game/UI/Loading/Splash.cs",
            """string A() => Locale.Get("ok") + Locale.Get("day");"""
        );

        Assert.Equal(
            "the text 'day' is needed before any download, but is not built in",
            Assert.Single(faults).Problem
        );
    }

    [Theory]
    [InlineData(
        "items.json",
        "\"name\": \"star\"",
        "\"name\": \"star\", \"icon\": \"comet\"",
        "items.json: the picture 'comet' is missing"
    )]
    [InlineData(
        "characters/bea/dialogs.script",
        "she duck",
        "she goose",
        "bea/dialogs.script: the text 'girl_2_sd_goose' is missing"
    )]
    [InlineData("items.json", "\"name\": \"star\"", "\"name\": \"rope\"", "items.json: The name 'rope' is used twice")]
    [InlineData("quests.json", "\"id\": 2,", "\"id\": 1,", "quests.json: quest 1 is defined twice")]
    [InlineData(
        "characters/bea/character.json",
        "\"home\": 1",
        "\"home\": 9",
        "bea/character.json: there is no zone 9"
    )]
    [InlineData("quests.json", "\"photo\": 74", "\"photo\": 99", "quests.json: there is no photo 99")]
    [InlineData("zones.json", "\"croissant\"", "\"crumpet\"", "zones.json: There is no item 'crumpet'")]
    [InlineData("dialogs.script", "scene 1 1", "scene 12 1", "dialogs.script: there is no girl 12")]
    [InlineData("dialogs.script", "goto girl_1_sd", "goto nowhere", "there is no dialog 'nowhere'")]
    [InlineData(
        "dialogs.script",
        "goto girl_1_sd",
        "goto scenario_start",
        "dialogs.script: the dialog 'scenario_start' goes round for ever"
    )]
    [InlineData("zones.json", "\"star\", ", "", "kalinda/character.json: 'star' is needed, but nothing drops it")]
    [InlineData(
        "zones.json",
        "\"item\": \"orchid\"",
        "\"item\": \"lantern\"",
        "zones.json: 'lantern' is needed, but nothing drops it"
    )]
    [InlineData(
        "rewards.json",
        "\"girl\": 4",
        "\"money\": 4",
        "wren/character.json: girl 4 is a prize, but nothing gives her"
    )]
    public void A_fault_in_the_design_is_reported_with_its_file(string file, string sound, string faulty, string report)
    {
        // Find gives the content folder, whose parent is the root that a Checkout expects.
        var shipped = new Checkout(Path.GetDirectoryName(ContentFolder.Find())!);
        foreach (var path in shipped.Files("content/design", "*"))
            Write(shipped.PlaceOf(path), File.ReadAllText(path));
        // The folder holds hardly any of the texts and pictures that a full design may name, so
        // faults present before the change are set aside.
        var before = CheckDesign();
        // Replace changes each occurrence. Should the sound passage no longer be in the shipped
        // design, nothing changes, no new fault appears and the case fails, which means that its
        // text needs renewing.
        Write(
            $"content/design/{file}",
            File.ReadAllText(folder.PathOf($"content/design/{file}")).Replace(sound, faulty)
        );

        Assert.Contains(CheckDesign().Except(before), fault => fault.ToString().Contains(report));
    }

    /// <summary>
    /// Uses findings of its own instead of the field, so that the lists from before and after the
    /// change stay apart.
    /// </summary>
    List<Fault> CheckDesign()
    {
        var found = new Findings();
        DesignCheck.Run(Checkout, found);
        return found.Faults();
    }

    List<Fault> CheckCode(string file, string members)
    {
        // The fixture stands where the game's source would, so it brings the few ways in that it calls.
        Write(
            "src/Qeth.Game/WaysIn.cs",
            """
            enum ZoneType { Zone1 = 1 }
            class Locale { public static string Get(string key) => key; public static void Format(string key, params object[] values) { } }
            class Art { public static object Sprite(string id) => id; public static object OptionalSprite(string id) => Sprite(id); }
            class SoundManager { public void PlaySound(string id) { } public void PlayMusic(string id) { } }
            """
        );
        Write(file, $"class Screen {{\n{members}\n}}");
        // The three checks add to one list, so a fault in the constructor's files would also turn
        // up in the results that the callers compare.
        TextCheck.Run(Checkout, findings);
        AssetCheck.Run(Checkout, findings);
        CodeCheck.Run(Checkout, findings, GameContent.Shipped.Design);
        return findings.Faults();
    }

    void Write(string file, string content)
    {
        // Creates the folders on the way, so a test can name any path; a file already there is
        // overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(file))!);
        File.WriteAllText(folder.PathOf(file), content);
    }
}
