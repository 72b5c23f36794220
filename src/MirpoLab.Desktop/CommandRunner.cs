using System.CommandLine;

namespace MirpoLab.Desktop;

/// <summary>Runs a command line so that whatever is wrong with it comes out as one line and a non-zero exit.</summary>
public static class CommandRunner
{
    public static int Run(Command command, string[] arguments)
    {
        NativeThreads.Settle();
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Refuse($"{first.Message} See --help.");
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException error)
        {
            return Refuse(error.Message);
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
