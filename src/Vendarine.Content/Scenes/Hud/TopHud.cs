/*
 * Makes the labels first, because BigDigitView and UpdgadeModeButton hold references to the same
 * labels that the layout places. The finished parts are public for other code to wire: Shortcuts
 * hangs a component on the three counters.
 */
namespace Vendarine.Content;

/// <summary>What stands in the sky: the balances, the settings button and the buy mode.</summary>
public sealed class TopHud : Node
{
    public TopHud()
    {
        var digits = new Label(TextStyles.Hero) { Align = Alignment.Start };
        var scaleWord = new Label(TextStyles.HeroUnit) { Align = Alignment.Start };
        Cash = new BigDigitView { m_Digits = digits, m_CurrencyName = scaleWord };

        var mode = new Label(TextStyles.Heading.Light());
        ModeSelector = new UpdgadeModeButton { m_ModeTxt = mode };
        ModeButton = new PushButton(Place.TopRight(18, 92, 102, 61), Tone.Mode,
        [
            new Caption(Place.Top(5, 18).Inset(8, 0), TextStyles.Tag.Light(), "General/Main/BUY"),
            mode.At(Place.Bottom(3, 33).Inset(6, 0)),
        ]);
        // The punch acts on the mode label's node, not on the whole button, and a click sets it
        // off directly.
        var modeMotion = new Animator { Triggers = { ["Changed"] = Clips.Punch(mode.Node, 0.25f, 0.18f) } };
        ModeButton.OnClick(() => modeMotion.SetTrigger("Changed"));

        // In the cash column the negative spacing pulls the scale word up to the digits: 69 + 30 -
        // 12 = 87, which fits the 96 of its node.
        Add([
            Diamonds,
            Bitcoins,
            Gold,
            Settings,
            new Image(Icons.Cash).At(Place.TopLeft(18, 76, 84, 84)),
            new Node(Place.Top(70, 96).Inset(112, 0, 130, 0))
            {
                Cash,
                new ColumnLayout { Alignment = 0.5f, Spacing = -12 },
                digits.At(Place.Height(69)),
                scaleWord.At(Place.Height(30).Inset(2, 0)),
            },
            ModeButton.With(ModeSelector, modeMotion),
        ]);
    }

    /// <summary>
    /// The lefts go with the counter's width of 139: 15 + 139 = 154 leaves 11 before 165, and 165 +
    /// 139 = 304 leaves 11 before 315.
    /// </summary>
    public CurrencyCounter Diamonds { get; } = new(15, Icons.Diamond);

    public CurrencyCounter Bitcoins { get; } = new(165, Icons.Coin);

    public CurrencyCounter Gold { get; } = new(315, Icons.Gold);

    public PushButton Settings { get; } = PushButton.WithGlyph(Place.TopRight(18, 14, 48, 47), Tone.Paper, Icons.Gear, clicks: false);

    public BigDigitView Cash { get; }

    public PushButton ModeButton { get; }

    public UpdgadeModeButton ModeSelector { get; }
}
