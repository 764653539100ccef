using System.CommandLine;

var commands = new RootCommand("Plays Vendarine without a window, on a virtual clock.");
return commands.Parse(args).Invoke();
