/*
 * Turns each rule into one or more rungs, joins them in the order of the file and checks the
 * result as a whole. Expand gives the full ladder, whose rungs CheckSpeed can then take to bound
 * their combined speed.
 */
namespace Vendarine.Content;

/// <summary>Spells out the compact rules of a ladder.</summary>
internal static class Ladder
{
    private const int MinRungs = 2;

    /// <param name="name">What the file's error messages call this ladder.</param>
    public static LadderRung[] Expand(DataFile file, string name, IEnumerable<LadderRule> rules)
    {
        LadderRung[] rungs = [.. rules.SelectMany(rule => RungsOf(file, name, rule))];
        file.Check(rungs.Length >= MinRungs, $"{name} has fewer than two rungs");

        // Starting from 0 makes the first edge positive, and the strict comparison refuses an edge
        // that two rules share.
        int previous = 0;
        foreach (var rung in rungs)
        {
            if (rung.Edge <= previous)
                throw file.Fault($"the edges of {name} do not ascend: {rung.Edge} follows {previous}");
            previous = rung.Edge;
        }
        return rungs;
    }

    /// <summary>Refuses rungs that together would speed a company up by more than its save can hold.</summary>
    public static void CheckSpeed(DataFile file, string name, IEnumerable<LadderRung> rungs)
    {
        // Multiplied as a double, so that a product beyond the int range is still measured instead
        // of wrapping round.
        double product = rungs.SelectMany(rung => rung.Bonuses).OfType<MacroBonusXTime>()
            .Aggregate(1.0, (x, bonus) => x * bonus.TimeX);
        file.Check(product <= int.MaxValue, $"the speed bonuses of {name} multiply to {product}, which overflows 32 bits");
    }

    private static IEnumerable<LadderRung> RungsOf(DataFile file, string name, LadderRule rule)
    {
        if (rule is { At: { } edge, Bonus: { } reward, Every: null, From: null, To: null, Cycle: null })
            return [new(edge, reward.Bonuses)];
        if (rule is not { At: null, Bonus: null, Every: > 0 and int step, From: { } first, To: { } last, Cycle: [_, ..] cycle })
            throw file.Fault($"a rule of {name} must have either 'at' and 'bonus', or 'every', 'from', 'to' and 'cycle'");

        // The last edge must be hit exactly, or the ladder would end below the level the rule
        // names.
        file.Check(last >= first && (last - first) % step == 0, $"in {name}, steps of {step} from {first} do not end on {last}");
        // Every 25 from 50 to 100 gives 50 / 25 + 1 = 3 rungs, at 50, 75 and 100; a cycle of two
        // rewards pays them as first, second, first.
        return Enumerable.Range(0, (last - first) / step + 1)
            .Select(i => new LadderRung(first + i * step, cycle[i % cycle.Length].Bonuses));
    }
}
