/*
 * Gathers the subcommands under one root command and returns the result of the one that the
 * arguments choose as the exit code.
 */
using System.CommandLine;
using Vendarine.Playtest;
using Vendarine.Playtest.Pacing;
using Vendarine.Playtest.Stress;

var commands = new RootCommand("Plays Vendarine without a window, on a virtual clock.")
{
    BenchCommand.Create(),
    LateGameCommand.Create(),
    PaceCommand.Create(),
    ShotsCommand.Create(),
    StressCommand.Create(),
};
return commands.Parse(args).Invoke();
