/*
 * Keeps a company's level and its reached ladder rungs in two saved counters, with the company
 * name in their keys to tell companies apart. The two move separately: AddLevel leaves the rungs
 * alone, so the caller must also call UpMacroLevel once per rung reached.
 */
namespace Quellory;

public sealed partial class CompanySave
{
    public sealed class UpgradeLevelData(string companyName, int maxLevel, int macroCount) : IResetable
    {
        private readonly SavedDataInt m_Level = SavedDataInt.Counter($"Company{companyName}Level", maxLevel);
        private readonly SavedDataInt m_MacroLevel = SavedDataInt.Counter($"Company{companyName}MacroLevel", macroCount);

        public int MAX_LEVEL { get; } = maxLevel;

        public int MACRO_COUNT { get; } = macroCount;

        /// <summary>0 until the company is bought.</summary>
        public int Level => m_Level.Value;

        /// <summary>How many rungs of the ladder are reached.</summary>
        public int MacroLevel => m_MacroLevel.Value;

        public bool IsLevelMaxReached => Level >= MAX_LEVEL;

        public bool IsMacroMaxReached => MacroLevel >= MACRO_COUNT;

        /// <summary>
        /// Follows the level only; a new rung is not announced here.
        /// </summary>
        public Signal<int> OnLevelUpdated => m_Level.OnValueUpdated;

        /// <summary>Levels beyond either end are dropped.</summary>
        public void AddLevel(int count) => m_Level.Set((int)Math.Clamp((long)Level + count, 0, MAX_LEVEL));

        /// <summary>
        /// Does nothing once all rungs are reached: with a MACRO_COUNT of 3, a fourth call leaves
        /// 3.
        /// </summary>
        public void UpMacroLevel()
        {
            if (!IsMacroMaxReached)
                m_MacroLevel.Add(1);
        }

        public void ResetData()
        {
            // Rungs go first, so a listener run by the level's reset already reads the reset
            // MacroLevel.
            m_MacroLevel.ResetToDefault();
            m_Level.ResetToDefault();
        }
    }
}
