namespace Quellory.UI;

/// <summary>Asks for a rating in the store: once for each trigger, and never again after the player has gone to rate.</summary>
public sealed class RateUsScreen : WindowBase
{
    // One for each trigger: true once it has fired or the player has rated.
    private readonly List<SavedDataBool> m_TriggerSaves = [];

    public required Button m_Bttn { private get; init; }

    /// <summary>Each is remembered by its position, so a new one goes at the end.</summary>
    public required IReadOnlyList<CompanyTrigger> Triggers { get; init; }

    public override WindowType WindowType => WindowType.RateUsScreen;

    public override void ResetData()
    {
        base.ResetData();
        SetAllSpent(false);
    }

    protected override void OnStart()
    {
        m_Bttn.Clicked.Listen(this, OnPress);
        foreach (var (index, trigger) in Triggers.Index())
        {
            var isSpent = new SavedDataBool($"IsRateUs{index}", false);
            m_TriggerSaves.Add(isSpent);
            if (!isSpent.Value)
                Arm(trigger, isSpent);
        }
    }

    private void Arm(CompanyTrigger trigger, SavedDataBool isSpent)
    {
        var levelUpdated = trigger.Company.Save.LevelData.OnLevelUpdated;
        levelUpdated.Listen(this, OnLevel);

        void OnLevel(int level)
        {
            if (!isSpent.Value && level >= trigger.Level)
            {
                isSpent.Set(true);
                Show();
            }
            if (isSpent.Value)
                levelUpdated.Forget(OnLevel);
        }
    }

    private void OnPress()
    {
        SetAllSpent(true);
        Host.Current.Device.OpenUrl(GlobalConstants.GetCurrentPlatformAppUrl());
        Hide();
    }

    private void SetAllSpent(bool isSpent)
    {
        foreach (var save in m_TriggerSaves)
            save.Set(isSpent);
    }
}
