namespace Quellory.Platform;

/// <summary>Small files in the game's data folder, by plain name. A failure to read or write is an <see cref="IOException"/>.</summary>
public interface IDataFiles
{
    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces a file atomically: a reader finds the old content or the new, never a part.</summary>
    void Replace(string name, ReadOnlySpan<byte> content);

    /// <summary>Adds a line to a journal. A journal is bounded: its oldest lines give way.</summary>
    void AppendLine(string name, string line);
}
