namespace Quellory;

/// <summary>Shows how near the first world's cash is to what a tutorial step waits for.</summary>
public sealed class CashGoal : Component
{
    public required double m_Goal { private get; init; }
    public required Slider m_Slider { private get; init; }
    public required Label m_Text { private get; init; }

    protected override void OnStart()
    {
        var cash = ProgressManager.Instance.GetLocationSave(LocationName.Vendar).Soft;
        cash.OnChanged.Listen(this, Show);
        Show(cash.Count);
    }

    private void Show(double cash)
    {
        if (!IsRunning)
            return;
        m_Slider.Value = (float)(cash / m_Goal);
        m_Text.Text = $"{Math.Floor(Math.Min(cash, m_Goal)).GetFormat().Value} / {m_Goal.GetFormat().Value}";
    }
}
