/*
 * Starts a late save in each world and checks that it runs unattended and that no window blocks
 * the controls.
 */
namespace Vendarine.Game.Tests;

public sealed class LateGameTests
{
    [Theory]
    [InlineData(LocationName.Vendar)]
    [InlineData(LocationName.OwnBusiness)]
    [InlineData(LocationName.ConstructionEmpire)]
    public void EveryWorldRunsByItselfInBothKindsOfCycleWithNothingInTheWay(LocationName world)
    {
        var save = Saves.LateGame.With(() => ProgressManager.Instance.SetLocation(world));
        using var game = HeadlessGame.StartInWorld(save).Run(5);

        Assert.Equal(world, Town.Root.LocationName);
        Assert.All(Town.Root.Companies, company => Assert.True(company.IsAutomated));
        // Distinct keeps the order of first appearance, so the first timer found must be in
        // per-second mode and a later one must not be.
        Assert.Equal([true, false], game.FindAll<CompanyTimer>().Select(timer => timer.IsPerSecondMode).Distinct());
        Assert.True(game.CanTap("Managers"));
    }
}
