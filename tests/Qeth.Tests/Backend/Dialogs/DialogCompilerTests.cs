/*
 * Compiles two small scripts, a shared one and a girl's, and checks the tables that come out. Walk
 * turns a chain of stages into readable lines, so that a test can compare a whole dialog at once.
 * The fault tests change one text in the girl's script and expect the file and line in the report,
 * so a line added to or taken from that script moves the numbers they expect.
 */
using Qeth.Backend.Design;
using Qeth.Protocol;

namespace Qeth.Tests.DialogScripts;

public class DialogCompilerTests
{
    /// <summary>
    /// Topics and facts must pair up: topic 1 here needs 'fact 1' in the girl's script, and a fact
    /// without its topic is a fault as well.
    /// </summary>
    const string Shared = """
        topic 1
        dialog opening
          tell ferry
          goto girl_2_sd
        """;

    /// <summary>
    /// The answer 'gull' has no steps of its own on purpose: it shares the branch of 'cat' below
    /// it.
    /// </summary>
    const string Girl = """
        girl 2
        remark win warm
        dialog sd
          she hello # a comment
          date sd_after
        dialog sd_after
          ask pet
            - gull
            - cat
              she wrong
            + jar
              she right
          map
        fact 1
          goto soup
        talk soup
          you taste
          end
        """;

    [Fact]
    public void AFirstDialogLeadsIntoItsDateAndNamesWhereToResume()
    {
        var tables = Compile(Girl);

        // The walk stops at StartDialogStage because the jump stands in the stage's parameter and
        // not in next_stage_id. The date and the question below end their chains in the same way,
        // so each dialog is walked separately.
        Assert.Equal(["ShowText opening_ferry", "StartDialogStage girl_2_sd"], Walk(tables, "opening"));
        Assert.Equal(["Dialog girl_2_sd_hello", "Game girl_2_sd_after;2"], Walk(tables, "girl_2_sd"));
        Assert.Equal(
            ["Dialog girl_2_sd_after_pet", "GirlQuestion girl_2_sd_after_pet"],
            Walk(tables, "girl_2_sd_after")
        );
    }

    [Theory]
    [InlineData("gull", false, "wrong")]
    [InlineData("cat", false, "wrong")]
    [InlineData("jar", true, "right")]
    public void AnAnswerTakesItsBranchAndRejoinsTheDialog(string name, bool isCorrect, string reply)
    {
        var tables = Compile(Girl);

        var answer = tables.Answers.Values.Single(answer => answer.answer == $"girl_2_sd_after_{name}");
        Assert.Equal(isCorrect, answer.is_correct);
        Assert.Equal(2, tables.Questions[answer.question_id].girl_id);
        // ToMap comes from the 'map' step after the question, which shows that either branch
        // returns to the dialog.
        Assert.Equal([$"Dialog girl_2_sd_after_{reply}", "ToMap"], Walk(tables, answer.next_stage_id));
    }

    [Fact]
    public void AGirlsRecordGetsHerRemarksTalksAndFacts()
    {
        var girl = new SRIStaticDataGirl();
        // The girl's record stands under key 2 before AddTo runs, which then fills it. Her rows
        // hold only ids; the texts are looked up in the content's replica and fact tables.
        var content = new SRIStaticData { girl = new() { [2] = girl } };
        var tables = Compile(Girl);

        tables.AddTo(content);

        var remark = content.replica[Assert.Single(girl.girl_replicas.Values).replica_id];
        Assert.Equal(("girl_2_win_warm", ReplicType.WinMatch), (remark.value, remark.type));
        var talk = Assert.Single(girl.girl_dialogs.Values);
        Assert.Equal(["UserDialog girl_2_soup_taste", "EndDialog"], Walk(tables, talk.next_stage_id));
        var fact = Assert.Single(girl.girl_facts.Values);
        Assert.Equal("fact_1_title", content.fact[fact.fact_id].title);
        Assert.Equal("fact_1_question", content.replica[fact.replica_to_open_id].value);
        Assert.Equal(["StartDialogStage girl_2_soup"], Walk(tables, fact.next_dialog_stage_id));
    }

    [Fact]
    public void AnotherScriptMovesNoneOfAGirlsIds()
    {
        var other = ("marisol", Girl.Replace("girl 2", "girl 1"));

        // The girl's script now comes first, beside a second character and with the shared script
        // last, yet her stages must equal those of the plain compilation.
        var crowded = DialogCompiler.Compile([("bea", Girl), other, ("shared", Shared)]);

        Assert.Equal(StagesOfBea(Compile(Girl)), StagesOfBea(crowded));

        static IEnumerable<SRIStaticDataDialogStage> StagesOfBea(DialogTables tables) =>
            tables.Stages.Values.Where(stage => stage.girl_id == 2);
    }

    [Theory]
    [InlineData("girl 2", "girl two", "bea:1: 'two' is not a positive number")]
    [InlineData("girl 2", "", "bea:2: a character's script must start with")]
    [InlineData("dialog sd\n", "dialog hi\n", "bea:1: her first dialog")]
    [InlineData("fact 1", "dialog food", "bea:1: 'fact 1' is missing")]
    [InlineData("remark win", "remark draw", "bea:2: 'draw' is not one of")]
    [InlineData("she hello", "sing hello", "bea:4: 'sing' is not a dialog step")]
    [InlineData("she hello", "she", "bea:4: 'she' is incomplete")]
    [InlineData("she hello", "end", "bea:5: nothing leads to this step")]
    [InlineData("  date", "    date", "bea:5: nothing can be indented under 'she'")]
    [InlineData("date sd_after", "date later", "bea:5: there is no dialog 'girl_2_later'")]
    [InlineData("  map", "", "bea:6: 'girl_2_sd_after' must finish")]
    [InlineData("- gull", "", "bea:7: a question needs 3 answers")]
    [InlineData("- gull", "+ gull", "bea:7: 'ask' needs exactly one right answer")]
    [InlineData("- gull", "* gull", "bea:8: an answer to 'ask' starts with + or -")]
    [InlineData("she right", "she wrong", "bea:12: the text 'girl_2_sd_after_wrong' is used twice")]
    [InlineData("fact 1", "fact 7", "bea:14: the shared script has no 'topic 7'")]
    [InlineData("talk soup", "talk sd", "bea:16: the dialog 'girl_2_sd' is declared twice")]
    public void AFaultIsReportedWithItsFileAndLine(string sound, string faulty, string report)
    {
        // A raw string takes its line endings from the source file, so they are made uniform
        // first; otherwise a row that searches for "dialog sd\n" could miss its text.
        var script = Girl.ReplaceLineEndings("\n").Replace(sound, faulty);

        var error = Assert.Throws<InvalidDataException>(() => Compile(script));

        Assert.StartsWith(report, error.Message);
    }

    static DialogTables Compile(string girl) => DialogCompiler.Compile([("shared", Shared), ("bea", girl)]);

    /// <summary>
    /// Finds the start by its old_id, which exactly one stage may bear, or Single throws.
    /// </summary>
    static List<string> Walk(DialogTables tables, string key) =>
        Walk(tables, tables.Stages.Values.Single(stage => stage.old_id == key).id);

    /// <summary>
    /// Follows next_stage_id until it is null, so the chain must not loop. Trim drops the space
    /// left by a stage without a parameter, giving "ToMap".
    /// </summary>
    static List<string> Walk(DialogTables tables, int firstStage)
    {
        var path = new List<string>();
        for (int? id = firstStage; id is not null; id = tables.Stages[id.Value].next_stage_id)
            path.Add($"{tables.Stages[id.Value].type} {tables.Stages[id.Value].parameter}".Trim());
        return path;
    }
}
