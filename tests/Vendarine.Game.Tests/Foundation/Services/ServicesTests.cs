/*
 * Checks how single-instance services are looked up, which clock the game reads and what a full
 * wipe leaves. The tests reach the services through statics such as Lighthouse.Instance and
 * FirstWorld, so a test starts a game of its own and its using disposes that game at the end.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void AServiceIsFoundWhileThereIsExactlyOne()
    {
        using var game = BareGame.Start();
        Assert.Null(Lighthouse.Instance);
        Assert.True(game.HasLogged("Lighthouse script cannot be found in the scene!!!"));

        var first = new Lighthouse();
        game.Stage.Root.Add(new Node { first });
        Assert.Same(first, Lighthouse.Instance);

        // The first Lighthouse has to be gone before two more are added: the message below counts
        // 2, where a leftover would make it 3.
        first.Node.Destroy();
        game.Stage.Root.Add(new Node { new Lighthouse(), new Lighthouse() });
        Assert.False(Lighthouse.IsInstance);
        Assert.Equal(
            "2 Lighthouses were found! Make sure to have only one at a time!",
            Assert.Throws<InvalidOperationException>(() => Lighthouse.Instance).Message);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void OnlyADevelopmentBuildCanFollowTheDevicesClock(bool isDevelopmentBuild, int daysMoved)
    {
        // UseLocTime is saved as 1 in both cases, so the kind of build alone decides whether the
        // clock moves by 5 days or by 0.
        using var game = BareGame.Start(Saves.Fresh.With(BareGame.Prefix + "UseLocTime", 1), isDevelopmentBuild);
        var before = SharedServices.TimeNow;

        game.Device.UtcNow += TimeSpan.FromDays(5);

        Assert.Equal(before.AddDays(daysMoved), SharedServices.TimeNow);
    }

    [Fact]
    public void AfterTheFullWipeTheGameStartsAfresh()
    {
        using var game = BareGame.Start();
        game.Stage.Root.Add(new Node { new Canvas(), new UiController(), new FirebaseManager(), new FreeGiftController() });
        Common.Hard.Add(9);
        ProgressManager.Instance.IsFirstInterShowedSave.Set(true);
        SettingsHolder.Instance.MusicOn = false;
        CompanyCatalog.Of(LocationName.Vendar)[0].Save.LevelData.AddLevel(5);

        SharedServices.Instance.ResetServices();
        game.Quit().Restart();

        Assert.Equal(0, Common.Hard.Count);
        Assert.False(ProgressManager.Instance.IsFirstInterShowedSave.Value);
        Assert.True(SettingsHolder.Instance.MusicOn && FirstWorld.IsLocationOpen.Value);
        // A fresh game has its first company at level 1, not 0.
        Assert.Equal(1, CompanyCatalog.Of(LocationName.Vendar)[0].Save.LevelData.Level);
    }

    private sealed class Lighthouse : SingletonBehaviour<Lighthouse>;
}
