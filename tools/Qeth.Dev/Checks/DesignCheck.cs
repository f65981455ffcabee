/*
 * Loads the design, checks it in steps, and passes the faults and the names it mentions to
 * findings. The static Run turns a design that can't be read into a single fault. The instance Run
 * reports id and supply faults first, and goes on to the dialogs and names only if the ids hold.
 */
using System.Text.Json.Nodes;
using Qeth.Backend;
using Qeth.Backend.Design;

namespace Qeth.Dev;

/// <summary>The design data loads, its ids lead somewhere, and whatever it asks of the player can be had.</summary>
sealed partial class DesignCheck(Checkout checkout, Findings findings, GameDesign design)
{
    const string Folder = "content/design";

    /// <summary>
    /// A lookup accepts two folders with the same id, where a dictionary would throw before
    /// RepeatedIds could report them.
    /// </summary>
    readonly ILookup<int, string> characterFolders = checkout
        .Files(Folder, "character.json")
        .ToLookup(IdIn, file => new FileInfo(file).Directory!.Name);

    /// <returns>Null when the design is too broken to be read.</returns>
    public static GameDesign? Run(Checkout checkout, Findings findings)
    {
        try
        {
            var design = DesignReader.Load(checkout.PathOf(Folder));
            new DesignCheck(checkout, findings, design).Run();
            return design;
        }
        catch (BackendException error)
        {
            // With an empty place, Fault prints the message alone.
            findings.Report("", error.Message);
            return null;
        }
    }

    void Run()
    {
        // The list is made once because its faults are both reported and counted.
        var idFaults = RepeatedIds().Concat(UnknownIds()).ToList();
        foreach (var fault in idFaults.Concat(Unobtainables()))
            findings.Report($"{Folder}/{fault.Place}", fault.Problem);
        // The tables are keyed by those ids.
        if (idFaults.Count > 0)
            return;
        try
        {
            var tables = new StaticContent(design, DialogCompiler.Load(checkout.PathOf(Folder))).Tables;
            foreach (var fault in DialogFaults(tables))
                findings.Report($"{Folder}/{fault.Place}", fault.Problem);
            MentionNames(tables);
        }
        catch (InvalidDataException error)
        {
            findings.Report(Folder, error.Message);
        }
    }

    string FileOf(GirlDesign girl) => $"{FolderOf(girl.Id)}/character.json";

    /// <summary>
    /// An id without a folder gives a path that ends after "characters/" and no exception, since a
    /// lookup answers an unknown key with an empty sequence.
    /// </summary>
    string FolderOf(int girlId) => $"characters/{characterFolders[girlId].FirstOrDefault()}";

    static int IdIn(string characterFile) =>
        (int)JsonNode.Parse(File.ReadAllText(characterFile), documentOptions: AssetCheck.HandWritten)!["id"]!;
}
