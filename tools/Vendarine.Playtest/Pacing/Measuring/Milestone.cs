/*
 * Carries one milestone's verdict as printable text, with cells in the order of the headings.
 */
namespace Vendarine.Playtest.Pacing;

internal sealed record Milestone(string Name, string Window, string Measured, bool IsMet)
{
    public static readonly string[] Headings = ["milestone", "window", "measured", ""];

    public string[] ToCells() => [Name, Window, Measured, IsMet ? "ok" : "MISSED"];
}
