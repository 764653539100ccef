namespace Vendarine.Content;

/// <summary>The bar that fills with a company's cycle, under what the cycle pays. In per-second mode it runs with stripes.</summary>
public sealed class CycleBar : Node
{
    private const float Radius = 13;

    /// <param name="timeLeft">The row's countdown.</param>
    public CycleBar(Place place, Label timeLeft) : base(place)
    {
        var fill = new Node { new Box(Palette.Progress) };
        var stripes = new Node
        {
            new TiledImage(Art.Get("patterns/stripes")) { KeepsTileSize = true },
            new RawImgScroll { SpeedXOffSet = -1.5f },
        }.Inactive();
        var slider = new ItemTimerSlider { m_TimerText = timeLeft, m_PerSecEffect = stripes, m_SliderFills = [fill] };
        Timer = new CompanyTimer { m_Slider = slider };
        Add([
            slider,
            Timer,
            new Mask { CornerRadius = Radius },
            new Box(Palette.Well).At(Place.Fill),
            fill,
            stripes,
            Income.At(Place.Fill.Inset(10, 4)),
        ]);
    }

    public CompanyTimer Timer { get; }

    public Label Income { get; } = new(TextStyles.Title.Squeezable()) { Wraps = true };
}
