using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vendarine.Content.Tests;

/// <summary>What is written by hand: the game's code, its data and its texts.</summary>
internal static class Sources
{
    private static readonly string s_CodeAndData = string.Join('\n', [
        .. Directory.EnumerateFiles(FindFolder("src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Contains("obj"))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)),
        .. ContentFiles.In("data").Select(ContentFiles.ReadText),
    ]);

    /// <summary>The first group of every match in the code and the data, comments aside.</summary>
    public static IEnumerable<string> Mentions(string pattern) =>
        Regex.Matches(s_CodeAndData, pattern).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Every term and its text; a term that stands twice is a failure. The forms of a counted term stand one to a line,
    /// each after its name: "one: diamond".
    /// </summary>
    public static Dictionary<string, string> Texts(string language) => Terms(language).ToDictionary(
        term => term.Key,
        term => term.Value.ValueKind == JsonValueKind.Object
            ? string.Join('\n', term.Value.EnumerateObject().Select(form => $"{form.Name}: {form.Value.GetString()}"))
            : term.Value.GetString()!);

    /// <summary>The names of the forms of every counted term.</summary>
    public static Dictionary<string, string[]> Forms(string language) => Terms(language)
        .Where(term => term.Value.ValueKind == JsonValueKind.Object)
        .ToDictionary(term => term.Key, term => term.Value.EnumerateObject().Select(form => form.Name).ToArray());

    private static Dictionary<string, JsonElement> Terms(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            ContentFiles.ReadText($"text/{language}.json"), new JsonSerializerOptions { AllowDuplicateProperties = false })!;

    private static string FindFolder(string name)
    {
        var above = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(above.FullName, name)))
            above = above.Parent ?? throw new DirectoryNotFoundException($"The tests do not lie beside a folder {name}.");
        return Path.Combine(above.FullName, name);
    }
}
