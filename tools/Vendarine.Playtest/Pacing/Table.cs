/*
 * Prints rows as left-aligned columns, each as wide as its longest cell; a row needs at least one
 * cell per heading, and further cells are dropped.
 */
namespace Vendarine.Playtest.Pacing;

internal static class Table
{
    public static void Print(string[] headings, IEnumerable<string[]> rows)
    {
        string[][] lines = [headings, .. rows];
        int[] widths = [.. headings.Select((_, column) => lines.Max(line => line[column].Length))];
        foreach (string[] line in lines)
            Console.WriteLine(string.Join("  ", line.Zip(widths, (cell, width) => cell.PadRight(width))).TrimEnd());
        Console.WriteLine();
    }
}
