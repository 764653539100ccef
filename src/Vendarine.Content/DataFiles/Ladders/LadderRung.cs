namespace Vendarine.Content;

/// <summary>A macro level: the level that reaches it, and what it pays.</summary>
public sealed record LadderRung(int Edge, IReadOnlyList<MacroBonusData> Bonuses);
