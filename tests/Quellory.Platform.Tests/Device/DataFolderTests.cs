/*
 * Checks who may open a DataFolder, what the refusals say and how a journal is trimmed. The
 * machine's Folder is already open when a test makes another, and so plays the first copy of the
 * game.
 */
using System.Globalization;

namespace Quellory.Platform.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestMachine m_Machine = new();

    private DataFolder Folder => m_Machine.Folder;

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(Folder.FullPath)).Message);

        Folder.Dispose();
        new DataFolder(Folder.FullPath).Dispose();
    }

    /// <summary>Where the game may not make its folder, the player is told which folder and why, in their words.</summary>
    [Theory]
    [InlineData("", "The data folder cannot be used: its name is empty.")]
    [InlineData("{0}/taken", "The data folder {0}/taken cannot be used: there is a file of that name in its place.")]
    [InlineData("{0}/taken/saves", "The data folder {0}/taken/saves cannot be used: {0}/taken is a file, not a folder.")]
    [InlineData("{0}/{1}", "The data folder {0}/{1} cannot be used: its path, or a name in it, is longer than the system allows.")]
    public void AFolderThatCannotBeMadeIsRefusedInPlainWords(string path, string message)
    {
        File.WriteAllText(Folder.PathOf("taken"), "");
        // Attribute arguments must be constants, so the real folder is put in here, with a name of
        // 300 letters, over the 255 that common file systems allow.
        string Fill(string text) => string.Format(CultureInfo.InvariantCulture, text, Folder.FullPath, new string('n', 300));

        Assert.Equal(Fill(message), Assert.Throws<StartupException>(() => new DataFolder(Fill(path))).Message);
    }

    [Fact]
    public void AJournalDropsItsOldestLinesWhole()
    {
        // The number in front makes each line unique, so the last comparison shows that the newest
        // lines were kept, whole and in order.
        string[] lines = [.. Enumerable.Range(0, 300).Select(number => $"{number}".PadRight(5000, '.'))];

        foreach (string line in lines)
            Folder.AppendLine("journal", line);

        string[] kept = File.ReadAllLines(Folder.PathOf("journal"));
        // The journal may pass its limit by one line, and trimming must leave at least a third of
        // it.
        Assert.InRange(kept.Length * 5000, DataFolder.MaxJournalBytes / 3, DataFolder.MaxJournalBytes + 5000);
        Assert.Equal(lines[^kept.Length..], kept);
    }
}
