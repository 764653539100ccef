/*
 * Creates the views of a world, links those that need each other, and returns them under one top
 * node named after the world. Views are made in the order of their needs, which differs from the
 * order of the layers in the returned tree. Only Vendar gets the tutorial.
 */
namespace Vendarine.Content;

/// <summary>The scene of a world. One builder serves all three; they differ in their data and their theme.</summary>
public static class WorldScene
{
    public static IEnumerable<Node> Build(LocationName world)
    {
        // Constructor arguments fix this order: the main screen needs the boosters, the sheets
        // need the bar, the upgrades need the screen of the worlds view, and the shop needs the
        // popups for claims.
        var boosters = new BoosterPopups();
        var main = new MainScreen(world, boosters);
        var bar = new BottomBar();
        var managers = new ManagersView(world, bar);
        var worlds = new AdventuresView(world, bar);
        var upgrades = new UpgradesView(world, bar, worlds.Screen);
        var unlocks = new AchievementsView(world, bar);
        var claims = new ClaimPopups();
        var shop = new ShopView(world, claims.EarnMore);
        shop.Add(new DiamondPacksLink { m_ShopDownBttn = bar.Shop.Bttn, m_Popups = boosters });
        var investors = InvestorsView.Build(claims.Choice);
        var toast = new BonusToastView();
        var popupGroup = new TransparencyGroup();
        var popups = new Node("Popups")
        {
            popupGroup,
            new PopUpHolder { m_Group = popupGroup },
            unlocks.Ladder,
            claims,
            boosters,
            ResetWorldView.Build(),
            TimeAddedView.Build(),
            toast,
        };
        // These links join finished views, so they come after all of the constructors.
        Shortcuts.Link(main.Hud, bar, shop.Screen, worlds.Screen);
        bar.Add(new DownButtonsHolder { m_FastBuyUpgrades = upgrades.BuyAllButtons, m_UpgradesAddLevels = upgrades.AddLevelsRows });

        // Later layers lie above earlier ones.
        return
        [
            new Node(world.ToString())
            {
                // The root component sits on the top node, though the main screen creates it,
                // because its fields are that screen's controls. The search for companies on the
                // next line includes inactive nodes, so companies that are switched off at this
                // point are found too.
                main.CreateRoot(),
                unlocks.CreateController(main.FindAll<Company>(includeInactive: true), toast.Toast),
                new FreeGiftController(),
                new Backdrop(WorldTheme.Of(world)),
                main,
                new Node("Screens")
                {
                    managers.Sheet,
                    upgrades.Sheet,
                    unlocks.Sheet,
                    worlds.Sheet,
                    bar.Shop.Opens(shop),
                    investors,
                },
                bar.With(main.MakeRoomForBar()),
                world == LocationName.Vendar ? TutorialView.Build(main, bar, managers.FirstManager) : null,
                InvestorsHintView.Build(bar, investors.Require<InvestorsScreen>(), popups),
                CheatDrawerView.Build(),
                popups,
            },
        ];
    }
}
