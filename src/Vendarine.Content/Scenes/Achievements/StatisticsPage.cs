namespace Vendarine.Content;

/// <summary>The statistics tab: a card for each of the world's totals.</summary>
public static class StatisticsPage
{
    public static TabPage Build(Label title)
    {
        List<Node> cards = [];
        var tab = new StatisticTab
        {
            m_Title = title,
            m_CashOnHand = Total(Icons.Cash, "General/Statistics/CashOnHand"),
            m_SessionEarnings = Total(Icons.Clock, "General/Statistics/SessionEarnings"),
            m_LifetimeEarnings = Total(Icons.Statistics, "General/Statistics/LifetimeEarnings"),
            m_TotalUnlocks = Total(Icons.Trophy, "General/Statistics/Unlocks"),
            m_TotalReset = Total(Icons.Reset, "General/Statistics/Resets"),
            m_LifetimeInvestorsEarned = Total(Icons.Investors, "General/Statistics/InvestorsEarned"),
            m_LifetimeInvestorsSacrificed = Total(Icons.Upgrade, "General/Statistics/InvestorsSpent"),
        };
        return new TabPage("General/Unlocks/STATISTICS", tab, new ScrollList(Place.Fill, cards));

        Label Total(Sprite picture, string term)
        {
            var value = new Label(TextStyles.Heading.Squeezable()) { Align = Alignment.Start };
            cards.Add(new Card(Place.Height(80))
            {
                new IconTile(Place.MiddleLeft(10, 62, 62), picture),
                new Caption(Place.Top(10, 24).Inset(86, 0, 14, 0), TextStyles.Detail, term, Alignment.Start),
                value.At(Place.Bottom(10, 36).Inset(86, 0, 14, 0)),
            });
            return value;
        }
    }
}
