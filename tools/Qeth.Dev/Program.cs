using System.CommandLine;
using Qeth.Desktop;
using Qeth.Dev;

// Ahead of the command line, whose own start would be counted as the window's.
if (args is [BareWindow.Argument])
    return BareWindow.Open();

// Timed and played as the game runs.
NativeHeap.Tune();

var root = new RootCommand("Tools for working on Qeth.");
foreach (var command in Discovery.All<IDevCommand>())
    root.Subcommands.Add(command.Create());
return root.Parse(args).Invoke();
