/*
 * Holds the tunable values of one experiment group and derives the group's name from the asset's
 * own name, both on loading and whenever Init is called.
 */
namespace Quellory.Analytycs;

/// <summary>The tuning of one group of an experiment. The asset's name says which: "ABConfig_Baseline".</summary>
public sealed class ABConfig : Asset
{
    private const string NAME_PREFIX = "ABConfig_";

    public string ExperimentGroupName { get; private set; } = "Baseline";

    public float SkillsCostFactor { get; init; } = 1.15f;
    public int InLevelTimer { get; init; } = 90;
    public bool SkillUpgradeOfferActive { get; init; }
    public bool PrelevelBoostersActive { get; init; }
    public bool ChestsActive { get; init; }
    public int TiredStartValue { get; init; } = 3;
    public int TiredAdd { get; init; } = 1;
    public float RestStep { get; init; } = 0.5f;

    /// <summary>
    /// "ABConfig_Baseline" gives "Baseline"; a name without the prefix is kept whole. It starts
    /// from the asset's name, so repeated calls give the same result.
    /// </summary>
    public void Init() => ExperimentGroupName = Name.Replace(NAME_PREFIX, "", StringComparison.Ordinal);

    protected override void OnLoaded() => Init();
}
