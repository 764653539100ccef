/*
 * Builds one node for each step, holding a spotlight and a step component, and a StartTutorial
 * that gets the step components in order. Steps that wait for cash also hold a WaitingNote, which
 * shows until their spotlight becomes active. Every step node starts inactive. WorldScene adds the
 * tutorial only to the Vendar world, after the main screen, the bar and the first manager exist.
 */
namespace Vendarine.Content;

/// <summary>The seven steps of the first run. The game starts bare, and each step gives back the control that it is about.</summary>
public static class TutorialView
{
    public static Node Build(MainScreen main, BottomBar bar, ManagerItemAutomatization manager)
    {
        // The world needs at least two companies, or the second index throws.
        CompanyRow first = main.Rows[0], second = main.Rows[1];
        Node mode = main.Hud.ModeButton, startAll = main.StartAll;
        Node[] extras = [main.Hud.Diamonds, main.Hud.Bitcoins, main.Hud.Gold, main.SideButtons];
        // The lists of hidden nodes shrink as the steps go on. Steps one to three hide all of
        // these, four and five spare the mode button, six spares the start-all button too, and
        // seven hides only the extras.
        Node[] everything = [.. extras, bar, startAll, mode];

        // The first argument is the node that is lit, the second the button where further clicks
        // of a quick run go. Here the whole row is lit, but only its start button is stood for.
        var start = new Spotlight(first, first.StartButton, "General/Tutorial/Start");
        var levelUp = new Spotlight(first.LevelUp, first.LevelUp.Button.Button, "General/Tutorial/LevelUp");
        var buy = new Spotlight(second, second.Buy.Button.Button, "General/Tutorial/Buy");
        // The step itself picks MAX; a second click of the run on the mode button would step it on to X1.
        var switchMode = new Spotlight(mode, standsFor: null, "General/Tutorial/Mode");
        // This control and the bar's button lie near the bottom, so hand and words go above them.
        var useStartAll = new Spotlight(startAll, main.StartAll.Button.Button, "General/Tutorial/StartAll", isLow: true);
        var openBar = new Spotlight(bar.Managers, bar.Managers.Button, "General/Tutorial/Bar", isLow: true);
        // Reads the manager's node at once, so the manager must already be attached to one.
        var hire = new Spotlight(manager.Node, manager.m_Bttn, "General/Tutorial/Hire");
        switchMode.Button.Node.Add(new ButtonClickSound());
        openBar.Button.Node.Add(new ButtonClickSound());
        buy.Button.Node.Add(new ButtonClickSound());

        // The order of this array is the order of the tutorial. In step three, for example, the
        // spotlight starts inactive, so the note shows with a bar towards CASH_GOAL; once the
        // spotlight is active, its Presence hides the note. Step two passes no goal, so its note
        // has no bar.
        Node[] steps =
        [
            [
                start,
                new TutorialStepStart1
                {
                    m_Bttn = start.Button, m_Root = start, m_CompanyStartButton = first.StartButton, HideObjects = everything,
                },
            ],
            [
                new WaitingNote("General/Tutorial/EarnForLevel", levelUp),
                levelUp.Inactive(),
                new TutorialStepStart2
                {
                    m_Bttn = levelUp.Button, m_Root = levelUp, m_CompanyUpgradeButton = first.LevelUp.Button.Button,
                    HideObjects = everything,
                },
            ],
            [
                new WaitingNote("General/Tutorial/EarnForCompany", buy, TutorialStepStart3.CASH_GOAL),
                buy.Inactive(),
                new TutorialStepStart3
                {
                    m_Bttn = buy.Button, m_Root = buy, m_CompanyBuyButton = second.Buy.Buyer, m_CompanyScroll = main.List.Area,
                    HideObjects = everything,
                },
            ],
            [
                switchMode,
                new TutorialStepStart4
                {
                    m_Bttn = switchMode.Button, m_UpdButton = main.Hud.ModeSelector,
                    ShowObjects = [mode], HideObjects = [.. extras, bar, startAll],
                },
            ],
            [
                new WaitingNote("General/Tutorial/EarnForStartAll", useStartAll, TutorialStepStart5.CASH_GOAL),
                useStartAll.Inactive(),
                new TutorialStepStart5
                {
                    m_Bttn = useStartAll.Button, m_Root = useStartAll, m_StartCompanyBtn = main.StartAll.Starter,
                    HideObjects = [.. extras, bar, startAll],
                },
            ],
            [
                new WaitingNote("General/Tutorial/EarnForManager", openBar, TutorialStepStart6.CASH_GOAL),
                openBar.Inactive(),
                new TutorialStepStart6 { m_Bttn = openBar.Button, m_Root = openBar, m_DownHud = bar, HideObjects = [.. extras, bar] },
            ],
            [
                hire,
                new TutorialStepStart7 { m_Bttn = hire.Button, m_MgrButton = bar.Managers.Bttn, m_Mgr = manager, HideObjects = extras },
            ],
        ];
        // Require takes the step component out of each node, so a new step must hold one derived
        // from TutorialStepBase. The StartTutorial sits outside the step nodes and is not switched
        // off with them.
        return new Node("Tutorial")
        {
            new StartTutorial { m_Steps = [.. steps.Select(step => step.Require<TutorialStepBase>())] },
            steps.Select(step => step.Inactive()),
        };
    }
}
