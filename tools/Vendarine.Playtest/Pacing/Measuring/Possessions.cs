namespace Vendarine.Playtest.Pacing;

/// <param name="Rows">Managers, upgrades and megatokens.</param>
/// <param name="MacroLevels">The companies' and the world's together.</param>
internal readonly record struct Possessions(int Levels, int Rows, int MacroLevels)
{
    public static Possessions operator -(Possessions after, Possessions before) =>
        new(after.Levels - before.Levels, after.Rows - before.Rows, after.MacroLevels - before.MacroLevels);
}
