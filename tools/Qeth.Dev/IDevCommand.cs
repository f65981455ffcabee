using System.CommandLine;

namespace Qeth.Dev;

/// <summary>One subcommand of <c>./dev</c>. Every class that implements this is found at start.</summary>
interface IDevCommand
{
    Command Create();
}
