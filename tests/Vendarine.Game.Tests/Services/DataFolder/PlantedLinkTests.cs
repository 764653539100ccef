/*
 * Plants a link to a sentinel file under one name at a time and then plays two launches that make
 * the game write its files. The test passes if the game starts and leaves the sentinel alone, or
 * if it refuses to start because of the link. Play does the writing on each launch by answering
 * what is on the screen, entering the world and leaving it for a while.
 */
namespace Vendarine.Game.Tests;

/// <summary>
/// Another user of a shared data folder plants links where the game's files belong. Whatever the game does, it writes
/// nothing through them: a link is refused or replaced, never followed.
/// </summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Precious = "the player's own file\n";

    private static readonly HeadlessOptions s_WithForm = new() { Settings = new() { Consent = new() { FormApplies = true } } };

    /// <summary>
    /// Lies in a temporary directory of its own, outside the game's folder. xUnit builds the class
    /// anew for each case, so each gets a fresh sentinel.
    /// </summary>
    private readonly string m_Sentinel = Path.Combine(Directory.CreateTempSubdirectory("sentinel-").FullName, "precious.txt");

    public PlantedLinkTests() => File.WriteAllText(m_Sentinel, Precious);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(m_Sentinel)!, recursive: true);

    [Theory]
    [InlineData("notifications.bin")]
    [InlineData("notifications.bin.new")]
    [InlineData("consent.json")]
    [InlineData("consent.json.new")]
    [InlineData("attribution.jsonl")]
    [InlineData("attribution.jsonl.new")]
    [InlineData("prefs.db")]
    [InlineData("prefs.db.new")]
    [InlineData("prefs.db-wal")]
    [InlineData("prefs.db-shm")]
    [InlineData("prefs.backup.db")]
    [InlineData("prefs.backup.db.new")]
    [InlineData("settings.json")]
    public void NoLinkIsWrittenThroughByAStartAMinimiseTheConsentARestoreOrAJournalTrim(string name)
    {
        // Creating a symbolic link on Windows needs a special right or developer mode, so the case
        // ends here.
        if (OperatingSystem.IsWindows())
            return;
        using var game = HeadlessGame.Install(s_WithForm).Edit(Saves.AfterTutorial);
        // One byte over the limit, so that the next start has a journal to trim.
        game.Folder.Replace(LocalAttributionService.FileName, new byte[DataFolder.MaxJournalBytes + 1]);
        // A link cannot be created over an existing file. Deleting does nothing where the name is
        // not in use yet.
        File.Delete(game.Folder.PathOf(name));
        File.CreateSymbolicLink(game.Folder.PathOf(name), m_Sentinel);
        try
        {
            Play(game.Restart());
            // With the preference file gone, the second launch has to restore it from the backup.
            File.Delete(game.Quit().Folder.PathOf(PreferenceStore.FileName));
            Play(game.Restart());
            game.Quit();
        }
        catch (StartupException refusal)
        {
            Assert.Contains("it is a link", refusal.Message);
        }

        Assert.Equal(Precious, File.ReadAllText(m_Sentinel));
        // The sentinel must also still be a plain file, not a link put in its place.
        Assert.Null(new FileInfo(m_Sentinel).LinkTarget);
    }

    private static void Play(HeadlessGame game)
    {
        // The notice, the save warning and the consent form each appear in some cases only, so
        // each is answered only if it is there.
        if (game.Run(10).Find<GDPRPopup>().IsVisible)
            game.Tap(game.Host.Localization.Translate("General/Notice/Accept"));
        if (game.Find<SaveTroublePopup>().IsVisible)
            game.Tap("OK");
        if (game.Shows("Accept all"))
            game.Tap("Accept all");
        game.EnterWorld().Stage.SetFocus(false);
        game.Pause().Resume().Stage.SetFocus(true);
    }
}
