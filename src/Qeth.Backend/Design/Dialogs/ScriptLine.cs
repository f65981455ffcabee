/*
 * Splits a script into a tree of lines by their indentation and gives the compiler checked access
 * to their words. Parse builds the tree; Word, Number and RefuseBody throw errors that begin with
 * the file and line, so callers can read a line without checking its shape first.
 */
namespace Qeth.Backend.Design;

/// <summary>One line of a dialog script, with the lines indented under it.</summary>
sealed class ScriptLine
{
    readonly string place;
    readonly string[] words;
    readonly int indent;

    ScriptLine(string place, string text)
    {
        this.place = place;
        // A null separator splits at any white space, so tabs and the '\r' of Windows line ends go
        // too.
        words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // A tab counts as one character, the same as a space.
        indent = text.Length - text.TrimStart().Length;
    }

    /// <summary>
    /// Parse drops lines without words, so there is a first word on every line that it returns.
    /// </summary>
    public string Command => words[0];
    public List<ScriptLine> Body { get; } = [];

    /// <summary>The outermost lines of a script, without its comments and blank lines.</summary>
    public static List<ScriptLine> Parse(string file, string script)
    {
        var outermost = new List<ScriptLine>();
        var open = new Stack<ScriptLine>();
        foreach (var (index, text) in script.Split('\n').Index())
        {
            var line = new ScriptLine($"{file}:{index + 1}", text.Split('#')[0]);
            if (line.words.Length == 0)
                continue;
            // Closes the lines that are indented as far or further, leaving the parent on top.
            // With indents of 0, 4 and 2, the third line goes under the first.
            while (open.Count > 0 && open.Peek().indent >= line.indent)
                open.Pop();
            (open.Count > 0 ? open.Peek().Body : outermost).Add(line);
            open.Push(line);
        }
        return outermost;
    }

    public string Word(int position) =>
        position < words.Length ? words[position] : throw Error($"'{string.Join(' ', words)}' is incomplete");

    public int Number(int position) =>
        int.TryParse(Word(position), out var number) && number > 0
            ? number
            : throw Error($"'{Word(position)}' is not a positive number");

    public void RefuseBody()
    {
        if (Body.Count > 0)
            throw Body[0].Error($"nothing can be indented under '{Command}'");
    }

    public InvalidDataException Error(string problem) => new($"{place}: {problem}");
}
