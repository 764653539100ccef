namespace Quellory;

/// <summary>The root of the save tree. It builds every save that is not a company's when it is created, and owns them.</summary>
public sealed class ProgressManager : SingletonBehaviour<ProgressManager>, IResetable
{
    private static readonly LocationName[] s_Locations = Enum.GetValues<LocationName>();

    private readonly Dictionary<LocationName, LocationSave> m_LocationSaves = [];
    private SavedDataInt m_CurrentLocation = null!;

    /// <summary>The step that the first-run tutorial has reached.</summary>
    public SavedDataInt StartTutorialSave { get; private set; } = null!;

    public SavedDataBool IsTutorialCompleteSave { get; private set; } = null!;

    public SavedDataBool PrestigeTutorialSave { get; private set; } = null!;

    /// <summary>Whether an interstitial ad has ever been shown.</summary>
    public SavedDataBool IsFirstInterShowedSave { get; private set; } = null!;

    public CommonSave Save { get; private set; } = null!;

    public LocationName CurrentLocation => (LocationName)m_CurrentLocation.Value;

    public void SetLocation(LocationName name) => m_CurrentLocation.Set((int)name);

    public LocationSave GetLocationSave(LocationName name) => m_LocationSaves[name];

    public LocationSave GetCurrentLocationSave() => GetLocationSave(CurrentLocation);

    /// <summary>The megatoken ladder of every world.</summary>
    public IEnumerable<MegatokenLocationSave> Ladders => s_Locations.Select(name => GetLocationSave(name).Token);

    /// <summary>Gold buys megatokens alone, so it is of use only while some world's ladder is still closed.</summary>
    public bool IsGoldOfUse => Ladders.Any(static ladder => !ladder.IsOpen);

    /// <summary>
    /// Bitcoins buy the ladders' rungs, and the gold and the world that lead to them, so they are of use only while some
    /// ladder is below its top.
    /// </summary>
    public bool IsBitcoinOfUse => Ladders.Any(static ladder => !ladder.IsMax);

    public void ResetData()
    {
        m_CurrentLocation.ResetToDefault();
        StartTutorialSave.ResetToDefault();
        IsTutorialCompleteSave.ResetToDefault();
        PrestigeTutorialSave.ResetToDefault();
        Log.Warning("### ProgressManager: Reset progress!");
        foreach (var name in s_Locations)
            GetLocationSave(name).ResetData();
        Save.ResetData();
    }

    protected override void OnCreate()
    {
        m_CurrentLocation = SavedDataInt.Choice("CurrLoc", s_Locations.Length);
        StartTutorialSave = SavedDataInt.Counter("StTutor");
        IsTutorialCompleteSave = new("CompleteTutorial", false);
        PrestigeTutorialSave = new("PrTutor", false);
        IsFirstInterShowedSave = new("FirstInterShowed", false);
        foreach (var name in s_Locations)
            m_LocationSaves.Add(name, new LocationSave(name));
        Save = new CommonSave();
    }
}
