/*
 * Runs the text, asset, design and code checks over a checkout, which fill one shared Findings,
 * and turns the faults into an exit code.
 */
using System.CommandLine;
using Qeth.Backend;

namespace Qeth.Dev;

sealed class CheckContentCommand : IDevCommand
{
    public Command Create()
    {
        var unused = new Option<bool>("--unused") { Description = "Also list the content that nothing seems to name." };
        var command = new Command("check-content", "Check the texts, art, sounds and design data.") { unused };
        command.SetAction(result => Run(result.GetValue(unused)));
        return command;
    }

    public static Findings Inspect(Checkout checkout)
    {
        var findings = new Findings();
        // The design check is an argument of the code check, so it finishes first and supplies the
        // design that fills in patterns. Invoke returns when all three are done, so the findings
        // are complete by then.
        Parallel.Invoke(
            () => TextCheck.Run(checkout, findings),
            () => AssetCheck.Run(checkout, findings),
            () => CodeCheck.Run(checkout, findings, DesignCheck.Run(checkout, findings))
        );
        return findings;
    }

    /// <summary>
    /// Unused content is only listed and does not affect the exit code.
    /// </summary>
    static int Run(bool listUnused)
    {
        var findings = Inspect(new Checkout(Path.GetDirectoryName(ContentFolder.Find())!));
        if (listUnused)
            findings.Unused().ForEach(Console.WriteLine);
        var faults = findings.Faults();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults in the content: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
