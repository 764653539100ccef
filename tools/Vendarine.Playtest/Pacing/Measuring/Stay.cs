/*
 * Takes a snapshot of a world at the end of a stay, as values for the milestones to judge and as
 * formatted cells for the diary table. In reads live save data, so it has to run after the stay's
 * last purchase and before the player travels on. Headings, Figures and ToCells share one column
 * order and have to change together.
 */
namespace Vendarine.Playtest.Pacing;

/// <summary>How a world stood when the player left it.</summary>
internal sealed record Stay(Sitting Sitting, LocationName World)
{
    public static readonly string[] Headings =
    [
        "when", "world", "earned", "a second", "investors", "companies", "lowest", "+levels", "+macro", "+rows",
        "multiplier", "speed-ups", "megatoken", "diamonds", "bitcoins",
    ];

    /// <summary>What was bought during the stay.</summary>
    public required Possessions Gained { get; init; }

    public required int Companies { get; init; }
    public required int OpenWorlds { get; init; }
    /// <summary>
    /// Read from this world's own save, as HasExchanged is, so a claim made in another world does
    /// not show here.
    /// </summary>
    public required bool HasClaimed { get; init; }
    public required bool HasExchanged { get; init; }
    public required bool IsFinished { get; init; }

    /// <summary>Of all the world's balances, incomes and prices.</summary>
    public required double LargestAmount { get; init; }

    /// <summary>
    /// Formatted once when the stay is made, so that later play cannot alter a row already noted.
    /// </summary>
    private string[] Figures { get; init; } = [];

    public static Stay In(World world, Sitting sitting, Possessions onArrival)
    {
        var (save, common) = (world.Save, ProgressManager.Instance.Save);
        // Only the difference from the count on arrival remains: a single company raised from
        // level 10 to 25 gives 15 levels.
        var gained = world.CountPossessions() - onArrival;
        int companies = world.Owned.Count();
        return new(sitting, world.Name)
        {
            Gained = gained,
            Companies = companies,
            OpenWorlds = Pacing.World.Open.Count(),
            HasClaimed = save.Prestige.LifetimeEarned.Value > 0,
            HasExchanged = save.SpecialBought.Value > 0,
            IsFinished = world.IsFinished,
            LargestAmount = world.Amounts().Max(),
            Figures =
            [
                $"{save.Soft.LifetimeSoft:0.0e0}", $"{world.Income:0.0e0}", $"{save.Prestige.Count:0.0e0}",
                $"{companies}", $"{world.Companies.Min(company => company.Save.LevelData.Level)}",
                $"{gained.Levels}", $"{gained.MacroLevels}", $"{gained.Rows}",
                $"{save.MultiplierX.Value}", $"{save.SpeedUpCount.Value}", $"{save.Token.UsedLevel}",
                $"{common.Hard.Count}", $"{common.Special.Value}",
            ],
        };
    }

    public string[] ToCells() => [$"{Sitting}", IsFinished ? $"{World} (done)" : $"{World}", .. Figures];
}
