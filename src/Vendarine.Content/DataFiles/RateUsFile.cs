namespace Vendarine.Content;

/// <summary>rate-us.json: the company levels at which the game asks for a rating.</summary>
public static class RateUsFile
{
    public static CompanyTrigger[] Load()
    {
        var file = DataFile.Open("data/rate-us.json");
        return [.. file.Read<TriggerEntry[]>().Select(entry => entry.Resolve(file))];
    }
}
