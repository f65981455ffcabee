/*
 * Compares the lines the compiled dialogs speak with the rows of the downloaded text tables, on
 * the real content folder.
 */
using Qeth.Backend;
using Qeth.Backend.Design;

namespace Qeth.Tests.DialogScripts;

public class ShippedDialogsTests
{
    static readonly string Content = ContentFolder.Find();

    [Fact]
    public void EverySpokenLineHasOneTextOfItsOwn()
    {
        var spoken = DialogCompiler
            .Load(Path.Combine(Content, "design"))
            .Replicas.Values.Select(replica => replica.value)
            .ToHashSet();

        var lines = Directory
            .EnumerateFiles(Path.Combine(Content, "text", "downloaded"), "*.tsv", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Select(row => row.Split('\t'))
            .Where(cells => spoken.Contains(cells[0]))
            .ToList();

        // Only the spoken side is a set, so a key with two rows fails here just as one without a
        // row does.
        Assert.Equal(spoken.Order(), lines.Select(cells => cells[0]).Order());
        Assert.Distinct(lines.Select(cells => cells[1]));
    }
}
