/*
 * Checks how the game treats files in its data folder that have a mode, kind or link of their own.
 * The tests put such a file in place and then call the DataFolder, SettingsFile or FileLook code
 * that meets it. They rest on Unix file features, so on a system that does not suit it a test
 * returns early and counts as passed.
 */
using System.Diagnostics;

namespace Quellory.Platform.Tests;

public sealed class OwnFileTests : IDisposable
{
    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly TestMachine m_Machine = new();

    private DataFolder Folder => m_Machine.Folder;

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void AFileThatTheGameReplacesKeepsThePlayersMode()
    {
        if (OperatingSystem.IsWindows())
            return;
        m_Machine.Start();
        // The first run makes the files, so that there is a mode to keep when the second run
        // replaces them.
        Folder.Replace("notifications.bin", [1]);
        m_Machine.Kill();
        foreach (string file in Directory.GetFiles(Folder.FullPath))
            File.SetUnixFileMode(file, Private);

        m_Machine.Start();
        Folder.Replace("notifications.bin", [2]);

        // A file made anew would get the default mode, usually readable by others, so Private
        // shows that the mode was carried over.
        Assert.Equal(Private, File.GetUnixFileMode(Folder.PathOf(PreferenceStore.BackupName)));
        Assert.Equal(Private, File.GetUnixFileMode(Folder.PathOf("notifications.bin")));
    }

    /// <summary>A pipe would hold the start for ever, and a device would fill the memory.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public async Task SettingsThatAreNotAPlainFileAreRefusedAtOnce(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;
        string settings = Folder.PathOf(SettingsFile.Name);
        if (kind == "pipe")
            Process.Start("mkfifo", settings).WaitForExit();
        else
            File.CreateSymbolicLink(settings, "/dev/zero");

        // Run on another thread, so that a blocked open fails the check below after ten seconds
        // and does not hang the test run.
        var load = Task.Run(() => SettingsFile.Load(Folder));

        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.StartsWith($"{settings}: it is ", (await Assert.ThrowsAsync<StartupException>(() => load)).Message);
    }

    [Fact]
    public async Task AReminderFileThatIsAPipeIsNotRead()
    {
        if (OperatingSystem.IsWindows())
            return;
        Process.Start("mkfifo", Folder.PathOf("notifications.bin")).WaitForExit();

        var read = Task.Run(() => Folder.Read("notifications.bin"));

        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))));
        // The refusal is an IOException here, whereas unusable settings give a StartupException.
        await Assert.ThrowsAsync<IOException>(() => read);
    }

    [Fact]
    public void ALinkInPlaceOfTheLockIsRefusedAndNotFollowed()
    {
        if (OperatingSystem.IsWindows())
            return;
        string elsewhere = Path.Combine(Path.GetTempPath(), $"elsewhere-{Guid.NewGuid():N}");
        string folder = Directory.CreateTempSubdirectory("platform-tests-").FullName;
        // The target does not exist. Opening the lock through the link with leave to create it
        // would make that file, and the check below would find it.
        File.CreateSymbolicLink(Path.Combine(folder, "instance.lock"), elsewhere);
        try
        {
            Assert.Contains("it is a link", Assert.Throws<StartupException>(() => new DataFolder(folder)).Message);
            Assert.False(File.Exists(elsewhere));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A link swapped in between the look and the opening is caught; a data folder reached through a link is not one.</summary>
    [Fact]
    public void AFileOpenedThroughALinkIsToldApartFromOneOfTheFolder()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string own = Folder.PathOf("notifications.bin");
        File.WriteAllText(own, "");
        // The same file name as in the folder, so that comparing names alone could not tell the
        // two apart.
        string elsewhere = Path.Combine(Directory.CreateTempSubdirectory("elsewhere-").FullName, "notifications.bin");
        File.WriteAllText(elsewhere, "");
        string linkedFolder = Folder.FullPath + "-linked";
        Directory.CreateSymbolicLink(linkedFolder, Folder.FullPath);
        File.CreateSymbolicLink(Folder.PathOf("planted"), elsewhere);
        try
        {
            // Opened by one path and asked about by another, through the linked folder: both lead
            // to the same file, so the answer must be yes.
            using (var file = File.OpenHandle(own))
                Assert.True(FileLook.IsOpenedAt(file, Path.Combine(linkedFolder, "notifications.bin")));
            using (var file = File.OpenHandle(Folder.PathOf("planted")))
                Assert.False(FileLook.IsOpenedAt(file, Folder.PathOf("planted")));
        }
        finally
        {
            // Not recursive: this removes the link and leaves the folder that it leads to.
            Directory.Delete(linkedFolder);
            Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
        }
    }
}
