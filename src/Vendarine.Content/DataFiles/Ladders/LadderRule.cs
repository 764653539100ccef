namespace Vendarine.Content;

/// <summary>
/// A line of a ladder: either one rung (at, bonus), or a rung every so many levels (every, from, to) whose rewards go round a cycle.
/// </summary>
internal sealed record LadderRule(
    int? At = null, MacroReward? Bonus = null, int? Every = null, int? From = null, int? To = null, MacroReward[]? Cycle = null);
