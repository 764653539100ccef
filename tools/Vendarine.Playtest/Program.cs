using System.CommandLine;
using Vendarine.Playtest;

var commands = new RootCommand("Plays Vendarine without a window, on a virtual clock.") { ShotsCommand.Create() };
return commands.Parse(args).Invoke();
