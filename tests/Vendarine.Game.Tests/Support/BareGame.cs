namespace Vendarine.Game.Tests;

/// <summary>The saves and the clock on their own, with no world running that could change them.</summary>
internal static class BareGame
{
    public const string Prefix = "VD_T_0_0_1";

    public static HeadlessGame Start(Save? save = null, bool isDevelopmentBuild = false) => HeadlessGame.Start(save, new HeadlessOptions
    {
        IsDevelopmentBuild = isDevelopmentBuild,
        Scene = () => [new Node { new SharedServices(), new ProgressManager(), new SettingsHolder() }],
    });

    public static HeadlessGame StartWith(Action write) => Start(Saves.Fresh.With(write));

    /// <summary>A company that is not in the data, on a ladder with edges at 10, 25 and 50.</summary>
    public static CompanyData NewCompany(bool isFree = false)
    {
        var company = new CompanyData
        {
            Name = "CompanyData_Kiosk",
            Icon = new Sprite("kiosk", () => ""),
            m_IsFree = isFree,
            m_StartCost = new(4),
            m_StartIncome = new(1.5, LargeNames.million),
            CostFactor = 1.07f,
            StartTime = 6,
            MacroLevels = [new() { Edge = 10 }, new() { Edge = 25 }, new() { Edge = 50 }],
        };
        company.Init();
        return company;
    }

    public static bool HasReportedCorrupt(this HeadlessGame game, string key) =>
        game.Log.Lines.Contains($"Corrupt preference file for {Prefix}{key}");
}
