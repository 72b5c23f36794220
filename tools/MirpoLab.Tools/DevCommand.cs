/*
 * Gathers the subcommands under one root; a new one can be run only once it is added here.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace MirpoLab.Tools;

/// <summary>The command line of ./dev.</summary>
internal sealed class DevCommand : Command
{
    public DevCommand() : base("dev", "Mirpo Lab's developer tools.")
    {
        Add(new HelpOption());
        Add(new BakeCommand());
        Add(new ShotsCommand());
        Add(new BenchCommand());
        Add(new ReadCommand());
        Add(new TrackCommand());
    }
}
