namespace Quellory;

/// <summary>A world's megatoken level, which sets the income factor of every company that holds a megatoken.</summary>
public sealed class MegatokenLocationSave(LocationName name) : IResetable
{
    private static readonly float[] m_Factors = [7.77f, 17.77f, 77.77f, 777.77f, 7777.77f];

    private readonly SavedDataInt m_AllUsed = SavedDataInt.Counter($"Location{name}MTAllNum", m_Factors.Length - 1);

    public Signal OnChanged { get; } = new();

    public int UsedLevel => m_AllUsed.Value;

    public int MaxLevel => m_Factors.Length - 1;

    public bool IsMax => UsedLevel >= MaxLevel;

    /// <summary>Every company of the world holds a megatoken.</summary>
    public bool IsOpen => UsedLevel > 0;

    public float Factor => FactorByLevel(UsedLevel);

    public float FactorByLevel(int level) => m_Factors[Math.Clamp(level, 0, MaxLevel)];

    /// <summary>Opens the ladder, once every company of the world holds a megatoken.</summary>
    public void SetAllUsed()
    {
        if (UsedLevel <= 0)
            SetLevel(1);
    }

    public void Upgrade()
    {
        if (UsedLevel <= 0)
            Log.Error("No All companies used Megatoken!");
        else if (IsMax)
            Log.Error("Megatoken upgraded to max factor already!");
        else
            SetLevel(UsedLevel + 1);
    }

    public void ResetData() => SetLevel(m_AllUsed.DefaultValue);

    private void SetLevel(int level)
    {
        m_AllUsed.Set(level);
        OnChanged.Raise();
    }
}
