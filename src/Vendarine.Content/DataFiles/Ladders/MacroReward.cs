namespace Vendarine.Content;

/// <summary>Everything that one rung of a ladder pays.</summary>
internal sealed record MacroReward(MacroBonusData[] Bonuses);
