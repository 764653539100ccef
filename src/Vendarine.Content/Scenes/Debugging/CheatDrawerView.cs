/*
 * Builds nothing outside debug mode. In it, one cheat object for cash and one for investors stand
 * behind the drawer's buttons, which call their methods directly. Each amount widget carries its
 * cheat together with the text box and the scale choice that belong to it. The handle toggles the
 * drawer, which starts closed.
 */
namespace Vendarine.Content;

/// <summary>The cheats, in a drawer behind a handle at the left edge. It leaves the balances in view.</summary>
public static class CheatDrawerView
{
    private const float Top = 320;
    private const float Width = 492;

    /// <summary>Null in a release.</summary>
    public static Node? Build()
    {
        if (!SettingsHolder.IsDebugMode)
            return null;

        // This one object also backs the buttons for diamonds, bitcoin, gold, levels and the world
        // reset, so a change to it reaches well beyond cash.
        var cash = new CurrencyCheat();
        var investors = new InvestorsCheat();
        var cashScale = ScaleChoice();
        var investorsScale = ScaleChoice();
        var drawer = new Card(
            Place.TopLeft(34, Top, Width, 0),
            Stack.Column(
                8,
                new Vector2(14, 14),
                new Label(TextStyles.Title.Light(), "Cheats").At(Place.Height(28)),
                Widget(cash, Icons.Cash, "Add cash", cashScale),
                DebugButton.Row(Gain("Max cash", cash.MaxCurrency), Loss("Clear cash", cash.ResetCurrency)),
                Widget(investors, Icons.Investors, "Add investors", investorsScale),
                DebugButton.Row(Loss("Clear investors", investors.ResetInvestors)),
                DebugButton.Row(Gain("+1 diamond", cash.AddHard), Gain("+1 bitcoin", cash.AddCoins), Gain("+1 gold", cash.AddToken)),
                DebugButton.Row(Gain("Max levels", cash.UpgradeAllBusinessToMax), Loss("Reset this world", cash.ResetCurrentWorld))),
            Palette.Night);
        drawer.With(new PointerBlocker(), new Animator { UsesRealTime = true, Intro = Clips.PopIn(drawer, from: 0.9f) }).Inactive();

        // The handle lies outside the drawer because it has to stay pressable while the drawer is
        // inactive. It ends at -8 + 34 = 26, which is 8 short of the drawer's left edge.
        var handle = new PushButton(
            Place.TopLeft(-8, Top + 92, 34, 52), Tone.Mode, [new Image(Icons.Wrench).At(Place.MiddleRight(2, 22, 22))], radius: 10)
        {
            Name = "Cheat handle",
        };
        handle.OnClick(() => drawer.IsActive = !drawer.IsActive);
        // The lists of choices go in last, beside the drawer and not inside it, so that they lie
        // over its contents when open.
        return new Node("Cheats") { drawer, handle, cashScale.Choices, investorsScale.Choices };
    }

    private static ChoiceBox ScaleChoice() => new(Place.BottomRight(10, 15, 290, 40));

    // The fields lie on the cheat's own button, where it looks for them.
    private static PushButton Widget(AmountCheat cheat, Sprite icon, string caption, ChoiceBox scale) => new(
        Place.Height(108),
        Tone.Gain,
        [Stack.Row(
            Place.Top(4, 44),
            8,
            new Image(icon).At(Place.Width(38)),
            new Label(TextStyles.Title.Light(), caption) { Align = Alignment.Start }.At(Place.Width(150)))])
    {
        // The column's padding leaves 492 - 2 × 14 = 464 for this button. The text box ends at 10
        // + 146 = 156 and the scale box starts at 464 - 10 - 290 = 164, so widening one means
        // narrowing the other.
        new TextBox(Place.BottomLeft(10, 15, 146, 40), maxLength: 11),
        scale,
        cheat,
    };

    private static PushButton Gain(string text, Action cheat) => new DebugButton(text, Tone.Quiet).OnClick(cheat);

    private static PushButton Loss(string text, Action cheat) => new DebugButton(text, Tone.Alert).OnClick(cheat);
}
