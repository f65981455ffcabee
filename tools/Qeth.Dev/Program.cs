using System.CommandLine;
using Qeth.Dev;

var root = new RootCommand("Tools for working on Qeth.");
foreach (var command in Discovery.All<IDevCommand>())
    root.Subcommands.Add(command.Create());
return root.Parse(args).Invoke();
