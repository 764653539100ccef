/*
 * Keeps a load state for each unit id and answers loads through the service's Responder. Load
 * marks the unit as Loading, and the later answer makes it Ready or Failed and then raises Loaded
 * or LoadFailed. The derived formats call Empty when an ad is used up or its place is given away,
 * and build the ad they report with InfoOf.
 */
namespace Quellory.Platform;

/// <summary>The loading of house ads, which is the same for every format.</summary>
internal abstract class HouseAdFormat(HouseAdService service, AdFormat format) : IAdFormat
{
    private readonly SortedDictionary<string, UnitState> m_Units = new(StringComparer.Ordinal);

    private enum UnitState
    {
        Empty,
        Loading,
        Ready,
        Failed,
    }

    public Signal<AdInfo> Loaded { get; } = new();
    public Signal<AdError> LoadFailed { get; } = new();
    public Signal<AdInfo> Clicked { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();

    protected HouseAdService Service => service;
    protected AdFormat Format => format;

    /// <summary>
    /// An id that was never loaded gives the enum's default, Empty, and so counts as not ready.
    /// </summary>
    public bool IsReady(string unitId) => m_Units.GetValueOrDefault(unitId) == UnitState.Ready;

    public void Load(string unitId)
    {
        // A ready unit stays ready while it is loaded again, so it can still be shown before the
        // answer comes.
        if (!IsReady(unitId))
            Enter(unitId, UnitState.Loading);

        service.Responder.Answer(succeeded =>
        {
            // Checked when the answer arrives, so a load requested before initialisation succeeds
            // if the service has started by then.
            if (!service.IsInitialized)
            {
                FailToLoad(new AdError(unitId, AdErrorCode.NotInitialized, "The service is not initialised."));
            }
            else if (succeeded || IsReady(unitId))
            {
                // The state changes before the signal, because HouseInlineAds refreshes on Loaded
                // and shows only a unit that is Ready.
                Enter(unitId, UnitState.Ready);
                Loaded.Raise(InfoOf(unitId));
            }
            else
            {
                FailToLoad(new AdError(unitId, AdErrorCode.NoFill, "No ad is available."));
            }
        });
    }

    public IEnumerable<(string Name, string State)> DescribeUnits() => m_Units.Select(unit => (unit.Key, unit.Value.ToString()));

    protected AdInfo InfoOf(string unitId) => new(unitId, format, HouseAdService.NetworkName, service.Settings.Revenue);

    protected void Empty(string unitId) => Enter(unitId, UnitState.Empty);

    private void FailToLoad(AdError error)
    {
        Enter(error.UnitId, UnitState.Failed);
        LoadFailed.Raise(error);
    }

    private void Enter(string unitId, UnitState state)
    {
        m_Units[unitId] = state;
        service.Trace($"{format} unit {unitId} is {state}");
    }
}
