namespace Quellory;

public sealed class AdsProfitSave(LocationName name) : AdsBoosterSave($"Location{name}AdsProfST", $"Location{name}AdsProfHC")
{
    public const int MAX_ADS_COUNT = 8;

    private readonly SavedDataInt m_AdsCountSaved = SavedDataInt.Counter($"Location{name}AdsProfAC");

    /// <summary>The ads watched in this cycle.</summary>
    public int AdsCount => m_AdsCountSaved.Value;

    /// <summary>Adds a unit for a watched ad. The cycle's first ad starts it anew, also over bought units.</summary>
    public void AddAds()
    {
        ForgetRunOut();
        if (AdsCount == 0)
            StartCycle();
        m_AdsCountSaved.Add(1);
        AddTotal();
    }

    public void AddTotal() => AddUnit();

    public override void StopTimer()
    {
        m_AdsCountSaved.ResetToDefault();
        base.StopTimer();
    }
}
