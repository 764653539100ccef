namespace Vendarine.Content.Tests;

internal static class Staff
{
    /// <summary>The ids of the people who can be hired in a world.</summary>
    public static IEnumerable<string> Of(LocationName world)
    {
        var (companies, assistant) = WorldPurchases.Of(world).Managers;
        foreach (var (_, runs, cashCut, investorCut) in companies)
        {
            yield return runs.Person;
            yield return cashCut.Person;
            yield return investorCut.Person;
        }
        yield return assistant.Person;
    }
}
