/*
 * Loads the group configurations into a table keyed by group name and holds the configuration in
 * force, which starts as the default and changes through a property that raises a signal. The
 * names in the remote configuration are looked up at every query, and they do not by themselves
 * change what is in force. In a debug build the table's keys are also handed to a cheat, if there
 * is one.
 */
namespace Quellory.Analytycs;

/// <summary>Knows the groups of an experiment, which of them the remote configuration names, and which is in force.</summary>
public sealed class FirebaseABTesting : IResetable
{
    /// <summary>Stands for no experiment and for no group.</summary>
    public const string NONE = "none";

    /// <summary>The resource folder of the groups' configurations.</summary>
    public const string EXPERIMENTS_FOLDER = "ABExperiments";

    private const string m_ExperimentNameID = "experiment_name";
    private const string m_ExperimentGroupID = "experiment_group";

    private readonly string m_ExperimentGDID;
    private readonly SavedDataString m_SavedConfigName = new("SavedABConfigName", NONE);
    private readonly Dictionary<string, ABConfig> m_Experiments = [];
    private ABTestDebugCheat? m_DebugCheat;
    private ABConfig m_CurrentConfig;

    /// <param name="currentExperimentGDID">The experiment that this build takes part in.</param>
    public FirebaseABTesting(string currentExperimentGDID, ABConfig defaultConfig, ABTestDebugCheat? debugCheat)
    {
        m_ExperimentGDID = currentExperimentGDID;
        // Sets the field and not the property, so construction raises no signal.
        m_CurrentConfig = m_DefaultConfig = defaultConfig;
        foreach (var config in Stage.Current.Assets.LoadAll<ABConfig>(EXPERIMENTS_FOLDER))
        {
            // The name must be derived first, because it is the key. Two assets that give the same
            // group name make Add throw.
            config.Init();
            m_Experiments.Add(config.ExperimentGroupName, config);
        }
        // Comes after the loop because the cheat is given the group names that were loaded.
        SetDebugInstruments(debugCheat);
    }

    public static IRemoteConfiguration RCInstance => Host.Current.RemoteConfiguration;

    public Signal<ABConfig> OnExperimentUpdated { get; } = new();

    public ABConfig m_DefaultConfig { get; }

    public ABConfig ActiveConfig
    {
        get => m_CurrentConfig;
        set
        {
            // Stored before the signal, so listeners that read the property get the new
            // configuration.
            m_CurrentConfig = value;
            OnExperimentUpdated.Raise(value);
            Log.Warning($"### FirebaseABTesting: Set config : {value.ExperimentGroupName}");
        }
    }

    /// <summary>
    /// True while the saved name differs from its default, so ResetData makes it false.
    /// </summary>
    public bool ABTestInProcess => !m_SavedConfigName.IsDefault;

    /// <summary>
    /// A key that is absent reads as "none", the same as no experiment.
    /// </summary>
    public string ExperimentNameInRC => RCInstance.Values.GetValueOrDefault(m_ExperimentNameID, NONE);

    public string ExperimentGroupInRC => RCInstance.Values.GetValueOrDefault(m_ExperimentGroupID, NONE);

    /// <summary>
    /// The group is tested too because the build's own experiment may itself be "none": with
    /// nothing set remotely the names then match, and the group "none" still makes this false.
    /// </summary>
    public bool IsExperimentActive => ExperimentNameInRC == m_ExperimentGDID && ExperimentGroupInRC != NONE;

    public void SetDebugInstruments(ABTestDebugCheat? debugCheat)
    {
        // Kept even when the cheat is not set up below, so that ResetData reaches it in any build.
        m_DebugCheat = debugCheat;
        if (debugCheat is null || !SettingsHolder.IsDebugMode)
            return;
        debugCheat.Init(m_Experiments.Keys);
        debugCheat.OnValueChanged.Listen(debugCheat, SetExperiment);
    }

    /// <summary>Does nothing: the game runs no experiment, so there is none to join.</summary>
    public void Init() { }

    /// <inheritdoc cref="Init"/>
    public void SetExperiment() { }

    public void DisplayAllKeys()
    {
        Log.Info("### FirebaseABTesting: DisplayAllValues...");
        foreach (var (key, value) in RCInstance.Values)
            Log.Info($"\tKey: {key}, Val: {value}");
    }

    public void ResetData()
    {
        m_DebugCheat?.ResetData();
        m_SavedConfigName.ResetToDefault();
    }
}
