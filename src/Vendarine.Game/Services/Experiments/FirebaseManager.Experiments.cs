namespace Quellory.Analytycs;

// The way to the experiment in force. The game runs none, so its scene sets none of these links.
public sealed partial class FirebaseManager
{
    public bool IsFirstOpenSended { get; set; }

    public ABTestDebugCheat? m_DebugAbCheat { get; init; }
    public FirebaseABTesting? m_ABTest { private get; init; }
    public string m_CurrentExperimentGDID { get; init; } = FirebaseABTesting.NONE;
    public ABConfig? m_DefaultABConfig { get; init; }

    public ABConfig ActiveConfig { get => ABTest.ActiveConfig; set => ABTest.ActiveConfig = value; }

    public Signal<ABConfig> OnExperimentUpdated => ABTest.OnExperimentUpdated;

    public bool ABTestInProcess => ABTest.ABTestInProcess;

    private FirebaseABTesting ABTest => m_ABTest ?? throw new InvalidOperationException("No experiment has been set up.");
}
