/*
 * Parses the command line and starts the game on the chosen data folder; `--help`, `--version` or
 * a parse error ends the process without reaching `DesktopApp.Run`.
 */
using System.CommandLine;

namespace Vendarine.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // `DoNotVerify` returns the path even if that folder does not exist yet; otherwise it
        // would come back empty and leave the default relative to the working directory.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the saved game, settings.json and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                GameContent.Title),
        };
        var command = new RootCommand("An idle business game.") { dataDir };
        command.SetAction(arguments => DesktopApp.Run(arguments.GetRequiredValue(dataDir)));

        // The game answers signals itself, and a crash should end the process as one.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null, EnableDefaultExceptionHandler = false });
    }
}
