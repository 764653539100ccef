/*
 * Covers the A/B test that takes its experiment and group from the remote configuration, the
 * manager that forwards to it, and the debug widget that lets a tester pick a group. Values must
 * be in the settings before the game starts, since the test object is built afterwards and reads
 * them from the running services. Connect ties the three together for the widget: it registers the
 * configs, then builds the test around the widget in the current scene.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class ExperimentTests
{
    private static readonly ABConfig s_Default = new() { Name = "Default" };

    [Theory]
    [InlineData("prices", "Cheap", true)]
    [InlineData("colours", "Cheap", false)]
    [InlineData("prices", null, false)]
    [InlineData(null, null, false)]
    public void AnExperimentIsActiveWhenTheRemoteValuesNameItAndAGroup(string? name, string? group, bool isActive)
    {
        // A null in a row means that the key is left out altogether; the test then reads the
        // missing value as "none".
        var values = new Dictionary<string, string?> { ["experiment_name"] = name, ["experiment_group"] = group }
            .Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => pair.Value!);
        using var game = ServiceBench.Start(new() { Settings = new() { RemoteConfiguration = new() { Values = values } } });

        var test = new FirebaseABTesting("prices", s_Default, null);

        Assert.Equal((name ?? "none", group ?? "none"), (test.ExperimentNameInRC, test.ExperimentGroupInRC));
        // A group alone is not enough: "colours" with "Cheap" stays inactive because the test was
        // built for "prices".
        Assert.Equal(isActive, test.IsExperimentActive);
    }

    [Fact]
    public void TheManagerForwardsToItsExperiment()
    {
        // The save already names a group, yet the active config is the default until the test
        // assigns another.
        using var game = ServiceBench.Start(save: Saves.Fresh.With(() => PlatformPrefs.SetString("SavedABConfigName", "Cheap")));
        var test = new FirebaseABTesting("prices", s_Default, null);
        var manager = new FirebaseManager { m_ABTest = test };
        var cheap = new ABConfig { Name = "ABConfig_Cheap" };
        // The list starts with the config in force before the change, so one comparison covers
        // both the starting value and the single announcement.
        List<ABConfig> announced = [manager.ActiveConfig];
        manager.OnExperimentUpdated.ListenForever(announced.Add);

        test.ActiveConfig = cheap;

        Assert.Equal([s_Default, cheap], announced);
        Assert.True(manager.ABTestInProcess);
        test.ResetData();
        Assert.False(manager.ABTestInProcess);
    }

    [Fact]
    public void ATestersPickOfAGroupIsShownAgainAfterARestartUntilItIsReset()
    {
        using var game = ServiceBench.Start(new() { IsDevelopmentBuild = true }, null, Widget);
        Connect(game);
        Assert.Null(game.Find<Dropdown>().SelectedText);

        game.Tap(game.Find<Dropdown>()).Tap("Baseline");
        // Connect looks the widget up again, as the restart builds the scene anew and the old
        // widget belongs to the launch before.
        var test = Connect(game.Restart());

        // The dropdown shows the config's name without its "ABConfig_" prefix.
        Assert.Equal("Baseline", game.Find<Dropdown>().SelectedText);
        Assert.True(game.Find<ABTestDebugCheat>().IsActive);
        test.ResetData();
        Assert.False(game.Find<ABTestDebugCheat>().IsActive);
    }

    private static Node Widget()
    {
        var box = new ChoiceBox(Place.Center(200, 40));
        return new Node { new ABTestDebugCheat(), box, box.Choices };
    }

    private static FirebaseABTesting Connect(HeadlessGame game)
    {
        // The configs are registered before the test object is built, so that they are there when
        // it looks for them.
        game.Stage.Assets.Register(
            FirebaseABTesting.EXPERIMENTS_FOLDER,
            () => [new ABConfig { Name = "ABConfig_Baseline" }, new ABConfig { Name = "ABConfig_Cheap" }]);
        return new FirebaseABTesting("prices", s_Default, game.Find<ABTestDebugCheat>());
    }
}
