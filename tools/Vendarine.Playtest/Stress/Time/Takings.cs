namespace Vendarine.Playtest.Stress;

/// <summary>Counts what the world on screen earns from some moment on, in seconds of its income.</summary>
internal sealed class Takings
{
    private readonly double m_Before = World.Soft.LifetimeSoft;

    private readonly double m_PerSecond = CompanyCatalog.Of(World.LocationName)
        .Where(company => company.IsAutomatic).Sum(company => Calculation.CalcIncomePerSecond(company, World));

    /// <summary>One automated company in short cycles, with no boost that could run out: time is money, at a fixed rate.</summary>
    public static Save SteadyIncome { get; } = Saves.AfterTutorial.With(() =>
        CompanyCatalog.Of(LocationName.Vendar)[0].Save.Managers.IsAutomatic.Set(true));

    private static LocationSave World => ProgressManager.Instance.GetCurrentLocationSave();

    /// <summary>Fails unless a span has been paid once, give or take the play that a kill may pay again.</summary>
    public void RequirePaid(TimeSpan time)
    {
        double paid = (World.Soft.LifetimeSoft - m_Before) / m_PerSecond;
        Findings.Require(Math.Abs(paid - time.TotalSeconds) < 15, $"{time.TotalSeconds:0} s were to be paid, but {paid:0} s were.");
    }
}
