/*
 * Proofreads each stop of the tours in one language and gathers the faults in one report, together
 * with the panels and windows that were built but never shown at a stop.
 */
namespace Vendarine.Content.Tests;

/// <summary>Takes every tour without drawing. Each language has a class of its own, so that they run side by side.</summary>
public abstract class ScreenTests(string language)
{
    [Fact]
    public void EveryViewIsVisitedAndReadsWell()
    {
        // Keyed by the fault, so a text that is wrong at many stops is reported once, with the
        // first.
        Dictionary<string, string> firstSightings = [];
        HashSet<string> visited = [], built = [];
        foreach (var tour in Tour.All)
        {
            tour.Take(new HeadlessOptions { Language = language }, (game, stop) =>
            {
                foreach (string fault in Proofreader.Read(game))
                    firstSightings.TryAdd(fault, $"{tour.Name}, {stop}");
                // A view can be hidden at one stop and shown at another, and so land in both sets;
                // taking visited from built at the end leaves those never seen.
                foreach (var view in game.FindAll<Component>(includeInactive: true).Where(part => part is UIPanel or WindowBase))
                    (view.Node.IsShown ? visited : built).Add(view.GetType().Name);
            });
        }

        Faults.AssertNone([
            .. firstSightings.Select(fault => $"{fault.Value}: {fault.Key}"),
            .. built.Except(visited).Select(view => $"no tour stops at {view}"),
        ]);
    }

    public sealed class English() : ScreenTests("en");

    public sealed class Portuguese() : ScreenTests("pt-BR");

    public sealed class Russian() : ScreenTests("ru");
}
