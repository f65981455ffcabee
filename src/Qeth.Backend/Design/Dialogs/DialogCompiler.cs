namespace Qeth.Backend.Design;

/// <summary>
/// Compiles the dialog scripts (see docs/content.md). A faulty script throws an <see cref="InvalidDataException"/>
/// that names its file and line.
/// </summary>
public static class DialogCompiler
{
    public const string FileName = "dialogs.script";

    public static DialogTables Load(string designFolder) =>
        Compile(
            Directory
                .EnumerateFiles(designFolder, FileName, SearchOption.AllDirectories)
                .Select(path => (Path.GetRelativePath(designFolder, path), File.ReadAllText(path)))
        );

    public static DialogTables Compile(IEnumerable<(string File, string Text)> sources)
    {
        var tables = new DialogTables();
        var scripts = sources
            .Select(source => new DialogScript(ScriptLine.Parse(source.File, source.Text), tables))
            // The shared script comes first: the girls' facts answer its topics.
            .OrderBy(script => script.GirlId)
            .ToList();
        foreach (var script in scripts)
            script.Compile();
        foreach (var script in scripts)
            script.CheckJumps();
        return tables;
    }
}
