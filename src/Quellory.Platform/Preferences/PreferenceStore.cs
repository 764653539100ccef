using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quellory.Platform;

/// <summary>
/// The saved game: tables of preferences that are committed together. A flush inside a frame waits for the frame's end,
/// so that a kill never leaves half of what a frame did. Changes that fail to commit are kept and tried again.
/// </summary>
public sealed class PreferenceStore : ISaveHealth, IDisposable
{
    public const string FileName = "prefs.db";
    public const string BackupName = "prefs.backup.db";

    internal const string MainTable = "prefs";

    private readonly Stage m_Stage;
    private readonly IDevice m_Device;
    private readonly PreferenceFile m_File;
    private readonly PreferenceDatabase m_Database;
    private readonly List<PreferenceTable> m_Tables = [];
    private bool m_IsCommitDue;

    // On the uptime, which a change of the device's clock or zone does not move.
    private TimeSpan m_LastSaved;

    // On the device's clock, for the player, who knows when that was.
    private DateTime m_LastSavedUtc;

    /// <exception cref="StartupException">The file cannot be read or written, for another reason than damage.</exception>
    public PreferenceStore(DataFolder folder, Stage stage, IDevice device)
    {
        m_Stage = stage;
        m_Device = device;
        m_File = new PreferenceFile(folder);
        (m_Database, Recovery) = m_File.Open();
        if (Recovery is not null)
            Log.Warning(Recovery.Message);
        (m_LastSaved, m_LastSavedUtc) = (device.Uptime, device.UtcNow);
        Preferences = Table(MainTable);
        stage.FrameEnded.ListenForever(CommitIfDue);
    }

    /// <summary>The game's own keys.</summary>
    public PreferenceTable Preferences { get; }

    public PreferenceRecovery? Recovery { get; }

    public SaveFailure Failure { get; private set; }

    public bool IsFailing => Failure != SaveFailure.None;

    public int FailuresBegun { get; private set; }

    public bool IsBackupFailing => m_File.IsBackupFailing;

    public TimeSpan SinceSaved => m_Device.Uptime - m_LastSaved;

    /// <summary>What a close that cannot write would lose.</summary>
    internal UnsavedProgress Unsaved => new(SinceSaved, m_Device.ToLocalWithOffset(m_LastSavedUtc), Failure);

    /// <summary>The keys whose changes are not written yet, each after its table's name.</summary>
    public IReadOnlyList<string> UnsavedKeys =>
        [.. m_Tables.SelectMany(table => table.ChangedKeys.Order(StringComparer.Ordinal).Select(key => $"{table.Name}.{key}"))];

    /// <summary>Raised before each commit; what a listener sets is part of it.</summary>
    public Signal Committing { get; } = new();

    /// <summary>A table of its own, for a service whose state must outlive a wipe of the game's keys.</summary>
    /// <param name="name">A plain SQL identifier.</param>
    public PreferenceTable Table(string name)
    {
        if (m_Tables.Find(table => table.Name == name) is { } known)
            return known;
        m_Tables.Add(new PreferenceTable(this, name, m_Database.Read(name)));
        return m_Tables[^1];
    }

    /// <summary>Commits every change, flushed or not, and renews the backup. False when the commit failed.</summary>
    public bool SaveAll()
    {
        Commit();
        if (!IsFailing)
            m_File.BackUp(m_Database);
        return !IsFailing;
    }

    internal PreferenceDatabase Database => m_Database;

    public void Dispose() => m_Database.Dispose();

    internal void Flush()
    {
        m_IsCommitDue = true;
        if (!m_Stage.IsInFrame)
            CommitIfDue();
    }

    private void CommitIfDue()
    {
        if (m_IsCommitDue && m_Tables.Exists(static table => table.ChangedKeys.Count > 0))
            Commit();
        m_IsCommitDue = IsFailing;
    }

    private static SaveFailure CauseOf(SqliteException failure) => failure.SqliteErrorCode switch
    {
        raw.SQLITE_FULL => SaveFailure.DiskFull,
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED => SaveFailure.InUse,
        raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN or raw.SQLITE_AUTH => SaveFailure.NotPermitted,
        _ => SaveFailure.Other,
    };

    private void Commit()
    {
        Committing.Raise();
        // With nothing to write, there is nothing that another program's lock could keep out.
        if (!m_Tables.Exists(static table => table.ChangedKeys.Count > 0))
            return;
        var failure = Write();

        // A full disk may be full of the journal's own copies of what the file holds already. Once given back, the journal
        // grows again only by commits that succeed.
        if (failure?.SqliteErrorCode == raw.SQLITE_FULL && !IsFailing)
        {
            m_Database.ShrinkJournal();
            failure = Write();
        }
        if (failure is not null)
        {
            if (!IsFailing)
            {
                Log.Error($"{FileName} could not be written; the changes are kept and tried again. {failure.Message}");
                FailuresBegun++;
            }
            Failure = CauseOf(failure);
            return;
        }

        foreach (var table in m_Tables)
            table.ChangedKeys.Clear();
        if (IsFailing)
            Log.Info($"{FileName} can be written again.");
        Failure = SaveFailure.None;
        (m_LastSaved, m_LastSavedUtc) = (m_Device.Uptime, m_Device.UtcNow);
    }

    private SqliteException? Write()
    {
        try
        {
            m_Database.Write(m_Tables);
            return null;
        }
        catch (SqliteException failure)
        {
            return failure;
        }
    }
}
