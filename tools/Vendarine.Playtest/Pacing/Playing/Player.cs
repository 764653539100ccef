namespace Vendarine.Playtest.Pacing;

/// <summary>
/// A keen player who never pays. They watch every ad that brings something, take what is free, spend what they have, and keep
/// the companies running that still lack a manager.
/// </summary>
internal sealed class Player
{
    private const double IdleSeconds = 1;

    private readonly HeadlessGame m_Game;
    private readonly World m_World;
    private readonly DateTime m_NextVisit;
    private readonly Hands m_Hands;
    private readonly Shopper m_Shopper;
    private readonly Treasurer m_Treasurer;
    private readonly AdsProfitBooster m_ProfitButton;
    private readonly AdsSpeedBooster m_SpeedButton;
    private readonly FreeGiftBooster m_GiftButton;
    private readonly TimeWarpSideBttn m_WarpButton;
    private readonly Button m_StartAll;

    /// <param name="finished">The worlds that the player remembers as having nothing left to buy.</param>
    public Player(HeadlessGame game, World world, DateTime nextVisit, IReadOnlySet<LocationName> finished)
    {
        (m_Game, m_World, m_NextVisit) = (game, world, nextVisit);
        m_Hands = new Hands(game, world, WantsAd);
        m_Shopper = new Shopper(world, m_Hands);
        m_Treasurer = new Treasurer(world, m_Hands, finished);
        m_ProfitButton = game.Find<AdsProfitBooster>();
        m_SpeedButton = game.Find<AdsSpeedBooster>();
        m_GiftButton = game.Find<FreeGiftBooster>();
        m_WarpButton = game.Find<TimeWarpSideBttn>();
        m_StartAll = world.View<StartAllView>().Button.Button;
        m_Hands.Wait(Hands.PressSeconds);
    }

    private bool IsWarpUseful => ProgressManager.Instance.Save.TimeWarps.GetSave(TimeWarpSave.Type.warp3h).Value > 0
        && m_World.Owned.All(company => company.IsAutomatic) && !m_World.IsFinished;

    /// <summary>Does the one thing that matters most, or waits a moment.</summary>
    /// <param name="secondsLeft">How much longer the player means to stay in this world.</param>
    public void Act(double secondsLeft)
    {
        if (m_GiftButton.IsRunning)
            m_Hands.Press(m_GiftButton);
        else if (RunsOut(m_World.Save.AdsProfit))
            m_Hands.Press(m_ProfitButton);
        else if (RunsOut(m_World.Save.AdsSpeed))
            m_Hands.Press(m_SpeedButton);
        else if (!m_Treasurer.TrySpend() && !m_Shopper.TrySpend(secondsLeft))
            MakeCash();
    }

    public void TravelTo(LocationName other)
    {
        m_Hands.Press(m_World.WayTo(other));
        m_Game.RunUntil(() => ProgressManager.Instance.CurrentLocation == other);
    }

    private void MakeCash()
    {
        if (m_StartAll.IsRunning)
            m_Hands.Press(m_StartAll);
        else if (IsWarpUseful)
            m_Hands.Press(m_WarpButton);
        else
            m_Hands.Wait(m_World.Owned.All(company => company.IsAutomatic) ? IdleSeconds : Hands.PressSeconds);
    }

    /// <summary>An absence is paid with the boosts that are in force at its end, so they have to last until the next visit.</summary>
    private bool RunsOut(AdsBoosterSave boost) => m_Game.Device.UtcNow + boost.TimeToEnd < m_NextVisit + TimeSpan.FromMinutes(10);

    private bool WantsAd(Node popup) => popup.Get<UIPanel>() switch
    {
        AdsProfitPopup => RunsOut(m_World.Save.AdsProfit),
        AdsSpeedPopup => RunsOut(m_World.Save.AdsSpeed),
        _ => true,
    };
}
