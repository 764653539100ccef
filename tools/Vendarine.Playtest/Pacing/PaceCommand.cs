/*
 * Defines the pace command, which plays one campaign for each seed and prints its milestones,
 * after the diary if that is asked for. The campaigns run in parallel, but printing starts only
 * when the last has ended. The exit code is 0 if every milestone of every seed is met, otherwise
 * 1.
 */
using System.CommandLine;

namespace Vendarine.Playtest.Pacing;

internal static class PaceCommand
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seed")
        {
            Description = "The luck of the free gifts. Several seeds are played side by side.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [1],
        };
        var days = new Option<int>("--days")
        {
            Description = "Gives up after so many days.",
            DefaultValueFactory = _ => Milestones.LastDay,
        };
        var diary = new Option<bool>("--diary") { Description = "Also prints how each world stood whenever the player left it." };
        var command = new Command("pace", "Plays the game to its end, and fails when a milestone falls outside its window.")
        {
            seeds, days, diary,
        };
        command.SetAction(given => Run(given.GetRequiredValue(seeds), given.GetValue(days), given.GetValue(diary)));
        return command;
    }

    private static int Run(int[] seeds, int days, bool printsDiary)
    {
        // Each campaign fills the slot of its own seed, so the results keep the order given,
        // whichever ends first. If one throws, Parallel.For throws too and nothing is printed.
        var diaries = new Diary[seeds.Length];
        Parallel.For(0, seeds.Length, i => diaries[i] = Campaign.Play(seeds[i], days));

        bool isAllMet = true;
        foreach (var (seed, diary) in seeds.Zip(diaries))
        {
            Console.WriteLine($"Seed {seed}");
            if (printsDiary)
                Table.Print(Stay.Headings, diary.Stays.Select(stay => stay.ToCells()));

            var milestones = Milestones.Of(diary);
            Table.Print(Milestone.Headings, milestones.Select(milestone => milestone.ToCells()));
            isAllMet &= milestones.All(milestone => milestone.IsMet);
        }
        return isAllMet ? 0 : 1;
    }
}
