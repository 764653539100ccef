namespace Vendarine.Playtest;

/// <summary>One line of the bench's table.</summary>
internal sealed record BenchLine(string What, string Measured, string Limit, bool Holds)
{
    public override string ToString() => $"{What,-34}{Measured,-52}{Limit,-16}{(Holds ? "ok" : "MISSED")}";
}
