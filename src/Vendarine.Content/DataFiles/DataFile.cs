using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Vendarine.Content;

/// <summary>
/// One of the files below data/, read strictly: an unknown, missing or repeated field is an <see cref="InvalidDataException"/>
/// that names the file, and so is whatever its reader finds wrong through <see cref="Check"/>.
/// </summary>
public sealed class DataFile(string path, string json)
{
    public string Path => path;

    /// <param name="path">From the project's folder: "data/people.json".</param>
    public static DataFile Open(string path) => new(path, ContentFiles.ReadText(path));

    /// <summary>A file in a world's own folder.</summary>
    public static DataFile Open(LocationName world, string name) => Open($"data/worlds/{world}/{name}");

    /// <typeparam name="T">A shape that <see cref="DataShapes"/> lists.</typeparam>
    public T Read<T>() where T : class
    {
        try
        {
            return (T?)JsonSerializer.Deserialize(json, typeof(T), DataShapes.Default) ?? throw Fault("it holds nothing");
        }
        catch (JsonException error)
        {
            string problem = error.Message.Split(" Path: ")[0];
            throw new InvalidDataException($"{path}, line {error.LineNumber + 1}, at {error.Path}: {problem}", error);
        }
    }

    public void Check([DoesNotReturnIf(false)] bool isSound, string problem)
    {
        if (!isSound)
            throw Fault(problem);
    }

    public void CheckUnique(IEnumerable<string> ids)
    {
        var seen = new HashSet<string>();
        foreach (string id in ids)
            Check(seen.Add(id), $"'{id}' is listed twice");
    }

    public InvalidDataException Fault(string problem) => new($"{path}: {problem}.");
}
