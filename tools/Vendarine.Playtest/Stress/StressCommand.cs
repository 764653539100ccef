/*
 * Builds the command-line branch that starts the stress trials by name. Create declares the
 * options and pairs them with a lambda for each trial, and Trial turns such a pair into a
 * subcommand; no trial runs until the parser invokes that subcommand's action. The action makes a
 * Findings, passes it to the trial with the parsed options, prints what was gathered and turns the
 * number of faults into the exit code. The trials get plain numbers and strings, so they do not
 * depend on the parser.
 */
using System.CommandLine;

namespace Vendarine.Playtest.Stress;

/// <summary>
/// The trials that try to break the game. Each prints its figures, and exits non-zero when it has found a fault.
/// </summary>
internal static class StressCommand
{
    private static readonly Option<int> s_Seed = Number("--seed", 1, "Where the randomness starts");
    /// <summary>
    /// Trial puts this on the command itself, so the option lists in Create leave it out.
    /// </summary>
    private static readonly Option<int> s_Workers = Number("--workers", 3, "How many cases run side by side");

    public static Command Create()
    {
        var actions = Number("--actions", 200_000, "How many things the monkey does");
        var key = new Option<string>("--key") { Description = "Only the keys that contain this", DefaultValueFactory = _ => "" };
        var spots = Number("--spots", 100, "In how many places the saved game is damaged in each way");
        var hours = Number("--hours", 24, "How long the game is played");
        var switches = Number("--switches", 100, "How often it changes worlds");
        var kills = Number("--kills", 100, "How often the process is killed");
        var seconds = Number("--seconds", 60, "How long the process is away");
        // Without this option the parser reports an error and the trial does not start, so no
        // folder is ever filled by default.
        var disk = new Option<string>("--disk") { Description = "A folder on a file system of a few megabytes", Required = true };
        // An option has to stand in a trial's list as well as in its lambda: the list makes the
        // parser accept it, the lambda only reads its value.
        return new Command("stress", "Try to break the game.")
        {
            Trial("monkey", "Random presses, pauses, restarts and world switches, with slow and failing services.",
                [actions, s_Seed],
                (findings, given) => MonkeyTrial.Run(findings, given.GetValue(actions), given.GetValue(s_Seed))),
            Trial("keys", "Every stored key set to garbage, to the wrong kind and to extremes.", [key],
                (findings, given) => KeyDamage.Run(findings, given.GetRequiredValue(key))),
            Trial("tutorial", "The same at every step of the tutorial.", [key],
                (findings, given) => KeyDamage.RunInTutorial(findings, given.GetRequiredValue(key))),
            Trial("files", "The files of the data folder cut short and overwritten.", [spots, s_Seed],
                (findings, given) => FileDamage.Run(findings, given.GetValue(spots), given.GetValue(s_Seed))),
            Trial("clock", "The device's clock moved a year each way.", [], (findings, _) => ClockTrial.Run(findings)),
            Trial("absence", "Hours spent minimised, asleep or closed.", [], (findings, _) => AbsenceTrial.Run(findings)),
            Trial("soak", "A day of play from world to world, watching memory and the cost of a frame.", [hours, switches],
                (findings, given) => SoakTrial.Run(findings, given.GetValue(hours), given.GetValue(switches))),
            Trial("kills", "The real process killed while it starts, pays and is clicked.", [kills, s_Seed],
                (findings, given) => KillTrial.Run(findings, given.GetValue(kills), given.GetValue(s_Seed))),
            Trial("sleep", "The real process minimised or stopped, and then ended.", [seconds],
                (findings, given) => SleepTrial.Run(findings, given.GetValue(seconds))),
            Trial("disk", "The real process on a disk that is full.", [disk],
                (findings, given) => FullDiskTrial.Run(findings, given.GetRequiredValue(disk))),
        };
    }

    /// <summary>
    /// The default comes from a factory, so GetValue gives the standard number when the option is
    /// left out: monkey without --actions does 200,000 things.
    /// </summary>
    private static Option<int> Number(string name, int standard, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };

    private static Command Trial(string name, string description, Option[] options, Action<Findings, ParseResult> run)
    {
        var command = new Command(name, description) { s_Workers };
        foreach (var option in options) command.Add(option);
        command.SetAction(given =>
        {
            // A new Findings for each invocation, so figures and faults start empty.
            var findings = new Findings(given.GetValue(s_Workers)) { Output = Console.Out };
            findings.Try(name, () => run(findings, given));
            // Sorted by name, so that two runs can be compared line by line. The numbers are set
            // right in twelve columns with at most two decimals, such as 1,234.5 in an English
            // culture.
            foreach (var (figure, value) in findings.Figures.OrderBy(figure => figure.Key))
                Console.WriteLine($"{value,12:#,0.##}  {figure}");
            Console.WriteLine($"{findings.Faults.Count,12}  faults");
            return findings.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
