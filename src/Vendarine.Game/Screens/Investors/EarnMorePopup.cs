namespace Quellory.UI;

/// <summary>
/// The last step of every investors claim: take them as they are, or watch an ad for more. Each opening serves one claim;
/// however the prompt closes, it forgets who asked.
/// </summary>
public sealed class EarnMorePopup : RewardedPanel
{
    public required Label m_DescriptTxt { private get; init; }

    public required Button m_SkipBttn { get; init; }

    public Signal OnSkip { get; } = new();

    public Signal OnReward { get; } = new();

    /// <summary>Opens the prompt for a claim of so many investors.</summary>
    public void Offer(Component caller, double claim, Action onSkip, Action onReward)
    {
        ForgetCaller();
        OnSkip.Listen(caller, onSkip);
        OnReward.Listen(caller, onReward);
        Show(() => ScriptLocalization.General_Prestige.EARN_MORE_DESC.WithCount(InvestorsClaim.AdExtra(claim).GetFormat()));
    }

    /// <param name="description">Put together again after a change of language.</param>
    public void Show(Func<string> description)
    {
        m_DescriptTxt.ShowLocalized(description);
        Show();
    }

    protected override void OnStart()
    {
        m_SkipBttn.Clicked.Listen(this, SkipPress);
        OnVisibleChanged.Listen(this, OnVisibleUpdate);
        BindRewardedButton();
    }

    protected override void OnAdWatched(string networkName) => Answer(OnReward);

    private void OnVisibleUpdate(bool isVisible)
    {
        if (!isVisible)
            ForgetCaller();
    }

    private void SkipPress() => Answer(OnSkip);

    private void Answer(Signal answer)
    {
        answer.Raise();
        Hide();
    }

    private void ForgetCaller()
    {
        OnSkip.Clear();
        OnReward.Clear();
    }
}
