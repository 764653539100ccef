/*
 * Builds the late-game command, which writes Saves.LateGame into a folder through a GameRun that
 * is never stepped. The folder is validated during parsing, before Write opens it, and the exit
 * code is 0 only when SaveAll reports success.
 */
using System.CommandLine;

namespace Vendarine.Playtest;

internal static class LateGameCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "A new data folder, for the game's --data-dir" };
        folder.Validators.Add(result =>
        {
            // A folder that does not exist yet passes, as does an existing empty one.
            if (result.GetValueOrDefault<DirectoryInfo>() is { Exists: true } existing && existing.EnumerateFileSystemInfos().Any())
                result.AddError($"{existing} is not empty.");
        });
        var command = new Command("late-game", "Saves a late game, to be played in a real window.") { folder };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Write(string path)
    {
        using var folder = new DataFolder(path);
        var device = new VirtualDevice { UtcNow = DateTime.UtcNow, TimeZone = TimeZoneInfo.Local };
        using var run = new GameRun(VendarinePackage.Create(), folder, device, new Settings(), new MemoryLog());
        Saves.LateGame.Write();
        return run.Store.SaveAll() ? 0 : 1;
    }
}
