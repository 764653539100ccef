namespace Vendarine.Playtest.Pacing;

/// <summary>
/// All that the player ever does: presses through the real hit test, four a second. On the way to a control they open its screen
/// and its tab, sit through ads and answer popups.
/// </summary>
/// <param name="wantsAd">Whether the ad that a popup offers is worth watching; if not, the popup is closed.</param>
internal sealed class Hands(HeadlessGame game, World world, Func<Node, bool> wantsAd)
{
    public const double PressSeconds = 0.25;

    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    private readonly Node[] m_Popups = [.. game.Stage.Root.Subtree().Where(node => node is Popup or CelebrationView)];
    private readonly BottomBar m_Bar = world.View<BottomBar>();
    private string m_Obstacle = "";

    private BarButton? OpenScreen =>
        new[] { m_Bar.Managers, m_Bar.Upgrades, m_Bar.Worlds, m_Bar.Shop }.FirstOrDefault(button => button.Bttn.IsActive);

    /// <summary>Presses a control, and sees through whatever that opens.</summary>
    public void Press(Component control)
    {
        var target = control.Node;
        Insist(() => AnswerPopups() && (StepTowards(target) ?? target) is var next && TryPress(next) && next == target);
        Insist(AnswerPopups);
    }

    /// <summary>Watches the companies for a while.</summary>
    public void Wait(double seconds)
    {
        Insist(() => AnswerPopups() && (OpenScreen is not { } open || TryPress(open)));
        game.Run(seconds);
    }

    private static T? Above<T>(Node node) where T : Node => node as T ?? (node.Parent is { } parent ? Above<T>(parent) : null);

    private void Insist(Func<bool> attempt)
    {
        var deadline = game.Device.UtcNow + s_Patience;
        for (long frame = game.Stage.Clock.FrameCount; !attempt(); frame = game.Stage.Clock.FrameCount)
        {
            if (game.Device.UtcNow > deadline)
                throw new PlaytestException($"The player is stuck in {world.Name}. {m_Obstacle}");
            if (frame == game.Stage.Clock.FrameCount)
                game.Step();
        }
    }

    /// <summary>The bar button or tab that has to be pressed before a control is in sight.</summary>
    private Node? StepTowards(Node target)
    {
        var screen = Above<Sheet>(target)?.Get<UIPanel>() switch
        {
            ManagersScreen => m_Bar.Managers,
            UpgradesScreen => m_Bar.Upgrades,
            AdventuresScreen => m_Bar.Worlds,
            ShopScreen => m_Bar.Shop,
            _ => null,
        };
        if (screen != OpenScreen)
            return screen ?? OpenScreen;
        return Above<TabPage>(target) is { Panel.IsVisible: false } page ? page.Tab : null;
    }

    /// <returns>Whether nothing was in the way.</returns>
    private bool AnswerPopups()
    {
        if (game.ShowsAd())
        {
            game.WatchAd();
            return false;
        }

        Node[] open = [.. m_Popups.Where(popup => popup.IsShown)];
        foreach (var popup in open)
        {
            if (TryPress(AnswerTo(popup)))
                break;
        }
        return open.Length == 0;
    }

    // The last button closes a popup, or says yes to its question.
    private PushButton AnswerTo(Node popup)
    {
        PushButton[] buttons = [.. popup.Subtree().OfType<PushButton>()];
        return buttons.FirstOrDefault(button => button is RewardedButtonView && wantsAd(popup)) ?? buttons[^1];
    }

    private bool TryPress(Node control)
    {
        if (Aim.At(control, out string obstacle) is not { } point)
        {
            m_Obstacle = $"{Aim.PathOf(control)}: {obstacle}";
            return false;
        }
        game.TapAt(point).Run(PressSeconds - game.StepSeconds);
        return true;
    }
}
