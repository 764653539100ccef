namespace Vendarine.Content;

/// <summary>The popups behind the side buttons, and the welcome back.</summary>
public sealed class BoosterPopups : Node
{
    // An absence can end while any of the others is open, so the welcome back lies on top.
    public BoosterPopups() => Add([Profit, Speed, ExpressWarps, FreeGift, WelcomeBack]);

    public ProfitBoostView Profit { get; } = new();

    public SpeedBoostView Speed { get; } = new();

    public ExpressWarpsView ExpressWarps { get; } = new();

    public FreeGiftView FreeGift { get; } = new();

    public WelcomeBackView WelcomeBack { get; } = new();
}
