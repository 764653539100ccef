namespace Vendarine.Content;

/// <summary>The scene of a world. One builder serves all three; they differ in their data and their theme.</summary>
public static class WorldScene
{
    public static IEnumerable<Node> Build(LocationName world)
    {
        var boosters = new BoosterPopups();
        var main = new MainScreen(world, boosters);
        var bar = new BottomBar();
        var managers = new ManagersView(world, bar);
        var upgrades = new UpgradesView(world, bar);
        var toast = new BonusToastView();
        var celebration = new CelebrationView();

        // Later layers lie above earlier ones.
        return
        [
            new Node(world.ToString())
            {
                main.CreateRoot(),
                new FreeGiftController(),
                new Backdrop(WorldTheme.Of(world)),
                main,
                new Node("Screens")
                {
                    managers.Sheet,
                    upgrades.Sheet,
                },
                bar,
                new Node("Popups")
                {
                    new TransparencyGroup(),
                    boosters,
                    TimeAddedView.Build(),
                    celebration,
                    toast,
                },
            },
        ];
    }
}
