/*
 * Defines the "shots" command, which plays the chosen tours in the chosen languages and saves a
 * numbered PNG at each stop. Create turns the options into filters over Tour.All, and Write runs
 * each pair of language and tour as a separate trip, in parallel. A trip that gets stuck is
 * reported and counted while the others go on, and any such failure makes the exit code 1.
 */
using System.CommandLine;

namespace Vendarine.Playtest;

/// <summary>Writes a picture of every stop of every <see cref="Tour"/>, to DIR/language/tour/NN-stop.png.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var languages = new Option<string[]>("--language") { Description = "Only this language.", DefaultValueFactory = _ => [] }
            .AcceptOnlyFromAmong([.. Tour.Languages]);
        var world = new Option<LocationName?>("--world") { Description = "Only the tours of this world." };
        var name = new Option<string>("--tour") { Description = "Only the tours whose name holds this text, such as 'huge'." };
        var width = Pixels("--width", GameContent.CanvasSize.X);
        var height = Pixels("--height", GameContent.CanvasSize.Y);
        var command = new Command("shots", "Writes a PNG of every screen, tab, popup and tutorial step.")
        {
            folder, languages, world, name, width, height,
        };
        // An option that is left out filters nothing: an empty language list gives way to
        // Tour.Languages, a missing world is replaced by the tour's own, which always matches, and
        // a missing name becomes an empty text, which each name contains.
        command.SetAction(parsed => Write(
            parsed.GetRequiredValue(folder).FullName,
            parsed.GetRequiredValue(languages) is [_, ..] chosen ? chosen : Tour.Languages,
            Tour.All
                .Where(tour => tour.World == (parsed.GetValue(world) ?? tour.World))
                .Where(tour => tour.Name.Contains(parsed.GetValue(name) ?? "")),
            new Vector2(parsed.GetValue(width), parsed.GetValue(height))));
        return command;
    }

    private static Option<int> Pixels(string name, float usual) =>
        new(name) { Description = "Of the window, in pixels.", DefaultValueFactory = _ => (int)usual };

    private static int Write(string folder, IEnumerable<string> languages, IEnumerable<Tour> tours, Vector2 windowSize)
    {
        int failures = 0;
        // The same Tour object serves all languages, possibly at the same time, so a tour must not
        // keep the state of a run in its fields.
        Parallel.ForEach(languages.SelectMany(_ => tours, (language, tour) => (language, tour)).ToList(), trip =>
        {
            string path = Path.Combine(folder, trip.language, trip.tour.Name);
            // Counts within one trip and is raised before the name is built: the second stop of a
            // world tour becomes 02-main-end.png.
            int count = 0;
            try
            {
                trip.tour.Take(
                    new HeadlessOptions { Language = trip.language, WindowSize = windowSize },
                    (game, stop) => game.Screenshot(Path.Combine(path, $"{++count:00}-{stop}.png")));
                Console.WriteLine($"{path}: {count} pictures");
            }
            catch (PlaytestException failure)
            {
                // Trips end on different threads, so a plain increment could lose a failure. Only
                // a PlaytestException is caught; another exception would end the whole command.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{path}: stuck after {count} pictures. {failure}");
            }
        });
        return failures == 0 ? 0 : 1;
    }
}
