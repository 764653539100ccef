namespace Quellory;

/// <summary>What every way of claiming investors has in common.</summary>
public static class InvestorsClaim
{
    /// <summary>The fewest investors that can be claimed.</summary>
    public static double Threshold => ProgressManager.Instance.PrestigeTutorialSave.Value
        ? InvestorsScreen.DEFAULT_PRESTIGE_TO_COLLECT
        : InvestorsScreen.TUTORIAL_PRESTIGE_TO_COLLECT;

    /// <summary>Tells the player to wait for the <see cref="Threshold"/>.</summary>
    public static string TryLaterText => ScriptLocalization.General_Prestige.NO_PRESTIGE.WithCount(Threshold);

    /// <summary>The investors that a rewarded ad adds to a claim.</summary>
    public static double AdExtra(double claim) => claim * InvestorsScreen.REWARD_MULTIPLIER;

    public static void ShowReward(double investors) => UiController.Instance.GetWindow<RewardPopup>()
        .Show(RewardType.Prestige, () => TextExt.AmountOf(investors, ScriptLocalization.General_Managers.PRESTIGE_TERM));
}
