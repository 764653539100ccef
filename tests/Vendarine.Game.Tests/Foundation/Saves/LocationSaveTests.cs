/*
 * Checks the saved state of a location: what each reset takes back, how wallets, boosters and the
 * token ladder keep their limits, and how damaged values are repaired at loading. Most state is
 * checked through the save objects, and where the stored form matters the keys are written or read
 * directly through Write and Read. Values planted in the callback of StartWith are there before
 * the game builds its saves, so they are loaded as a player's own would be.
 */
using static Vendarine.Game.Tests.BareGame;

namespace Vendarine.Game.Tests;

public sealed class LocationSaveTests
{
    // Each key's suffix, something to store under it, and the resets that take it back: R(esetData), W(orld), P(restige).
    private static readonly (string Suffix, object Played, object Default, string ResetBy)[] s_Values =
    [
        ("Open", 1, 0, "R"),
        ("Soft", 3.0, 0.0, "RWP"), ("SessionSoft", 3.0, 0.0, "RWP"), ("LifetimeSoft", 3.0, 0.0, "RWP"),
        ("SoftUpgrades", "AwE=|a", "Aw==|", "RWP"),
        ("Prestige", 3.0, 0.0, "RW"), ("PrestigeE", 3.0, 0.0, "RW"), ("PrestigeS", 3.0, 0.0, "RW"),
        ("PrestProfPerc", 3f, 2f, "RWP"), ("PrestUpgrades", "AwE=|a", "Aw==|", "RWP"),
        ("MTAllNum", 3, 0, "R"),
        ("UpgradesCount", 3, 0, "RWP"), ("AllCompaniesMacroLevel", 3, 0, "RWP"), ("QuickActivationManager", 1, 0, "RWP"),
        ("SpecBought", 3, 0, "RWP"),
        ("AllCompaniesMacroLevelFull", 3, 0, "R"), ("UpgradeMode", 3, 0, "R"), ("MultX", 3, 0, "R"), ("SpUpCount", 3, 0, "R"),
        ("AdsProfHC", 3, 0, "R"), ("AdsSpeedfHC", 3, 0, "R"), ("AdsProfAC", 3, 0, ""),
        ("QuitTimeIsDone", 0, 1, "RWP"),
        ("LastBoughtCompany", 3, 0, ""),
    ];

    /// <summary>
    /// Kept apart from the values because a reset sets these to the current time and not to a fixed
    /// default.
    /// </summary>
    private static readonly (string Suffix, string ResetBy)[] s_Dates =
        [("AdsProfST", "R"), ("AdsSpeedfST", "R"), ("QuitTime", "RWP")];

    /// <summary>
    /// The reset counter is planted as 3: the full reset clears it, the world reset leaves it alone
    /// and a prestige makes it 4.
    /// </summary>
    [Theory]
    [InlineData('R', 0)]
    [InlineData('W', 3)]
    [InlineData('P', 4)]
    public void EachResetTakesBackItsOwnValuesAndNoOthers(char reset, int totalResets)
    {
        const string World = "LocationOwnBusiness";
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        using var game = StartWith(() =>
        {
            // Each planted value differs from its default, so a key that was reset can be told
            // from one left alone.
            foreach (var (suffix, played, _, _) in s_Values)
                Write(World + suffix, played);
            foreach (var (suffix, _) in s_Dates)
                _ = new SavedDateTime(World + suffix, longAgo);
            Write(World + "RstCnt", 3);
        });
        var save = ProgressManager.Instance.GetLocationSave(LocationName.OwnBusiness);
        // Sets the flag for this session, which lives outside the tables and which each of the
        // three resets has to clear.
        save.Prestige.CheckPrestigeInSession();

        Action resetWorld = reset switch { 'R' => save.ResetData, 'W' => save.ResetWorld, _ => save.ResetFromPrestige };
        resetWorld();

        // Reads the store and not the save objects, so a reset that changed only memory would
        // fail. Under P, for instance, "PrestProfPerc" goes from 3 back to 2 while "Prestige"
        // keeps its 3.
        Assert.All(s_Values, value =>
            Assert.Equal(value.ResetBy.Contains(reset) ? value.Default : value.Played, Read(World + value.Suffix, value.Played)));
        Assert.All(s_Dates, date =>
            Assert.Equal(date.ResetBy.Contains(reset) ? game.Device.UtcNow : longAgo, new SavedDateTime(World + date.Suffix).Value));
        Assert.Equal(totalResets, save.TotalResets.Value);
        // The lists held in memory must have forgotten the planted upgrade too, not just the
        // store.
        Assert.False(save.Soft.IsBoughtUpgrade("a") || save.Prestige.IsBoughtUpgrade("a"));
        Assert.False(save.Prestige.IsUserCheckedPrestigeInSession);
    }

    [Fact]
    public void CashCountsOnlyEarningsAndSpendsOnlyWhatItHolds()
    {
        using var game = Start();
        var cash = FirstWorld.Soft;

        cash.Add(80);
        // A negative amount lowers the balance to 30 but leaves both earning totals at 80.
        cash.Add(-50);
        // A refused purchase takes nothing, or the exact 30 below could not be paid.
        Assert.False(cash.Spent(30.01));
        Assert.True(cash.Spent(30));

        Assert.Equal((0, 80, 80), (cash.Count, cash.SessionSoft, cash.LifetimeSoft));
    }

    [Fact]
    public void WalletsStopAtTheCeilingAndIgnoreNotANumber()
    {
        using var game = Start();
        foreach (var wallet in new LocationWallet[] { FirstWorld.Soft, FirstWorld.Prestige })
        {
            // Infinity is cut to 1e307, which can then be spent in full. The second round earns
            // again on an empty balance, when the running totals are already at the ceiling.
            for (int i = 0; i < 2; i++)
            {
                wallet.Add(double.PositiveInfinity);
                Assert.True(wallet.Spent(1e307));
            }
            wallet.Add(9e306);
            // Twice 9e306 would be 1.8e307, so the sum is what gets cut here and not the amount
            // added.
            wallet.Add(9e306);
            wallet.Add(double.NaN);
            Assert.False(wallet.Spent(double.NaN));
        }

        string[] totals = ["Soft", "SessionSoft", "LifetimeSoft", "Prestige", "PrestigeE", "PrestigeS"];
        // The totals are read from the store, where an infinity or a NaN would outlast the
        // session.
        Assert.All(totals, suffix => Assert.Equal(1e307, PlatformPrefs.GetDouble("LocationVendar" + suffix)));
    }

    [Fact]
    public void StoredValuesOutOfRangeAreMadeUsable()
    {
        (string Key, object Stored, Func<object> Read, object Expected)[] cases =
        [
            ("CurrLoc", 7, () => ProgressManager.Instance.CurrentLocation, LocationName.Vendar),
            ("CommonHard", -4, () => Common.Hard.Count, 0),
            ("GiftType", 3, () => Common.FreeGift.GiftType.Value, 0),
            ("LocationVendarMTAllNum", 99, () => FirstWorld.Token.Factor, 7777.77f),
            ("LocationVendarUpgradeMode", 5, () => FirstWorld.UpdradeMode.Value, 0),
            ("LocationVendarAllCompaniesMacroLevel", -1, () => FirstWorld.MacroLevel, 0),
            ("LocationVendarAdsProfHC", int.MaxValue, () => FirstWorld.AdsProfit.TimeToEnd > TimeSpan.Zero, true),
            ("LocationVendarSoft", double.NaN, () => FirstWorld.Soft.Count, 0.0),
            ("LocationVendarLifetimeSoft", double.PositiveInfinity, () => FirstWorld.Soft.LifetimeSoft, 1e307),
            ("LocationVendarPrestige", -3.0, () => FirstWorld.Prestige.Count, 0.0),
            ("LocationVendarPrestProfPerc", float.PositiveInfinity, () => FirstWorld.Prestige.ProfitPercent.Value, 2f),
            ("CompanyKioskLevel", 9000, () => NewCompany().Save.LevelData.Level, 50),
            ("CompanyKioskMacroLevel", 40, () => NewCompany().MacroLevelBounds, (25, 50)),
            ("CompanyKioskMacroSpeed", 0, () => NewCompany().Save.MacroSpeed.Value, 1),
            ("CompanyKioskUpgradeM", 0.0, () => NewCompany().Save.UpgradeFactor.Value, 1.0),
        ];
        // Planting every row before the start means one load has to survive all the damage
        // together. The repair differs by value: a company level of 9000 drops to the top level of
        // 50, an infinite lifetime total to 1e307 and a NaN balance to 0.
        using var game = StartWith(() => Array.ForEach(cases, row => Write(row.Key, row.Stored)));

        // The tuple is evaluated from left to right, so the value is read before the report is
        // looked for. That matters for rows whose company is only built by reading it. The key is
        // included so that a failure names its row.
        Assert.All(cases, row => Assert.Equal((row.Key, row.Expected, true), (row.Key, row.Read(), game.HasReportedCorrupt(row.Key))));
    }

    [Fact]
    public void BoosterUnitsRunFromTheFirstAndAreClearedOnlyADayLater()
    {
        using var game = Start();
        var booster = FirstWorld.AdsProfit;

        booster.AddAds();
        game.PassTime(TimeSpan.FromHours(1));
        booster.AddAds();
        // Two units of four hours, less the hour already run since the first: 8 - 1 = 7.
        Assert.Equal(TimeSpan.FromHours(7), booster.TimeToEnd);

        // Exactly 24 hours after the first unit and 23 after the second. The counts still stand,
        // and the next second clears them, so the day is measured from the first.
        game.PassTime(TimeSpan.FromHours(23));
        booster.CheckAdsCooldownExpired();
        Assert.Equal((2, 2), (booster.AdsCount, booster.AllCount));

        game.PassTime(TimeSpan.FromSeconds(1));
        booster.CheckAdsCooldownExpired();
        Assert.Equal((0, 0), (booster.AdsCount, booster.AllCount));
    }

    [Fact]
    public void TheMegatokenLadderOpensFirstAndEndsAtItsTop()
    {
        using var game = Start();
        var token = FirstWorld.Token;
        List<float> factors = [];
        token.OnChanged.ListenForever(() => factors.Add(token.Factor));

        // Six rounds for four factors, so the calls go on past the top. Those that change nothing
        // must log a message and not raise OnChanged again.
        for (int i = 0; i < 6; i++)
        {
            token.Upgrade();
            token.SetAllUsed();
        }

        Assert.Equal([17.77f, 77.77f, 777.77f, 7777.77f], factors);
        Assert.True(game.HasLogged("No All companies used Megatoken!") && game.HasLogged("Megatoken upgraded to max factor already!"));
    }

    /// <summary>
    /// The type of the literal in a table picks the kind of entry, so 3, 3f and 3.0 are not
    /// interchangeable there: an entry stored as another kind would not be read back. What is not a
    /// number has to be a string, or the cast throws.
    /// </summary>
    private static void Write(string key, object value)
    {
        if (value is double amount)
            PlatformPrefs.SetDouble(key, amount);
        else if (value is float percent)
            PlatformPrefs.SetFloat(key, percent);
        else if (value is int count)
            PlatformPrefs.SetInt(key, count);
        else
            PlatformPrefs.SetString(key, (string)value);
    }

    /// <summary>
    /// Only the type of like counts, not its value. It makes the result come back boxed as the type
    /// the table holds, which the comparison needs.
    /// </summary>
    private static object Read(string key, object like) => like switch
    {
        double => PlatformPrefs.GetDouble(key),
        float => PlatformPrefs.GetFloat(key),
        int => PlatformPrefs.GetInt(key),
        _ => PlatformPrefs.GetString(key),
    };
}
