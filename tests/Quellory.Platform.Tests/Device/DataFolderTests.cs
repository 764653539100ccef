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

    [Fact]
    public void AJournalDropsItsOldestLinesWhole()
    {
        string[] lines = [.. Enumerable.Range(0, 300).Select(number => $"{number}".PadRight(5000, '.'))];

        foreach (string line in lines)
            Folder.AppendLine("journal", line);

        string[] kept = File.ReadAllLines(Folder.PathOf("journal"));
        Assert.InRange(kept.Length * 5000, DataFolder.MaxJournalBytes / 3, DataFolder.MaxJournalBytes + 5000);
        Assert.Equal(lines[^kept.Length..], kept);
    }
}
