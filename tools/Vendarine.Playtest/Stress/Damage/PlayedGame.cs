namespace Vendarine.Playtest.Stress;

/// <summary>The data folder of a game in which nearly every key has come to be stored, for trials to take copies of.</summary>
public sealed class PlayedGame : IDisposable
{
    private static readonly TimeSpan s_Absence = TimeSpan.FromHours(1);

    private readonly HeadlessGame m_Original = HeadlessGame.Start(Saves.Rich, Options).GetBack();
    private readonly DirectoryInfo m_Killed = Directory.CreateTempSubdirectory("vendarine-");
    private readonly Dictionary<string, LocationName> m_WorldsByName = [];

    public PlayedGame()
    {
        foreach (var world in Enum.GetValues<LocationName>().Reverse())
        {
            Findings.Require(m_Original.Travel(world), $"{world} cannot be reached.");
            BuyEverything(world);
            m_WorldsByName[$"Location{world}"] = world;
            foreach (var company in CompanyCatalog.Of(world)) m_WorldsByName[$"Company{company.CompanyName}"] = world;
        }
        UseCommonKeys();

        // Losing the focus writes the reminders' file.
        m_Original.Pause().Stage.SetFocus(false);
        Owned = Holdings.Read();

        // While the game runs, its folder is what a kill would leave: the latest commits are in a file beside the database.
        StoredRows.CopyFolder(m_Original.Restart().GetBack().Folder.FullPath, m_Killed.FullName);
        m_Original.Quit();
        Rows = StoredRows.Read(m_Original.Folder.FullPath);
    }

    public Dictionary<string, double> Owned { get; }
    public IReadOnlyDictionary<(string Table, string Key), object> Rows { get; }

    // With a form, so that there is a decision on file.
    private static HeadlessOptions Options => new() { Settings = new() { Consent = new() { FormApplies = true } } };

    /// <summary>The world that a key belongs to, if any.</summary>
    public LocationName? WorldOf(string key) =>
        m_WorldsByName.Where(entry => key.Contains(entry.Key)).Select(entry => (LocationName?)entry.Value).FirstOrDefault();

    /// <summary>The same machine a while later, with the game not yet launched.</summary>
    public HeadlessGame Copy(bool wasKilled = false)
    {
        var game = HeadlessGame.Install(Options);
        StoredRows.CopyFolder(wasKilled ? m_Killed.FullName : m_Original.Folder.FullPath, game.Folder.FullPath);
        return game.PassTime(m_Original.Device.Uptime - game.Device.Uptime + s_Absence);
    }

    public void Dispose()
    {
        m_Original.Dispose();
        m_Killed.Delete(recursive: true);
    }

    private void BuyEverything(LocationName world)
    {
        foreach (var item in m_Original.FindAll<BuyItemBase>(includeInactive: true)) item.BuyAction();
        foreach (var company in CompanyCatalog.Of(world)) company.Save.IsStarted.Set(true);

        var save = ProgressManager.Instance.GetLocationSave(world);
        save.AdsProfit.AddAds();
        SavedDataInt[] counters =
            [save.MultiplierX, save.SpeedUpCount, save.SpecialBought, save.LastBoughtCompany, save.UpdradeMode];
        foreach (var counter in counters) counter.Add(1);
        m_Original.Run(1);
    }

    private static void UseCommonKeys()
    {
        var (progress, settings) = (ProgressManager.Instance, SettingsHolder.Instance);
        var common = progress.Save;
        SavedDataInt[] counters =
        [
            common.SpeedUpForUse, common.AdsProfitMultiplier, common.SpecialOffer.CurrentOffer,
            common.FreeGift.GiftType, common.FreeGift.GiftSize,
            .. Enum.GetValues<TimeWarpSave.Type>().Select(common.TimeWarps.GetSave),
            .. Enum.GetValues<MultiplierXSave.Type>().Select(common.Multipliers.GetSave),
        ];
        foreach (var counter in counters) counter.Add(1);
        common.FreeGift.Use();
        common.SpecialOffer.IsUsed.Set(true);
        progress.StartTutorialSave.Set(TutorialPlay.StepCount);
        progress.PrestigeTutorialSave.Set(true);
        progress.IsFirstInterShowedSave.Set(true);
        settings.MusicOn = settings.SoundOn = settings.NotificationsOn = true;
    }
}
