using System.Text;
using Serilog.Sinks.File;

namespace Vendarine.Desktop;

/// <summary>
/// Lets the log write only into plain files of its own. A link or anything else among them refuses the start; one that
/// takes the place of a file later, before the log opens it, is not written to. The log opens its files itself, so only a
/// look just after the opening can tell.
/// </summary>
internal sealed class OwnLogFiles : FileLifecycleHooks
{
    /// <param name="path">The first of the log's files; the later ones have a number after its name.</param>
    /// <exception cref="StartupException">One of them is not a plain file.</exception>
    public static void Check(string path)
    {
        string pattern = $"{Path.GetFileNameWithoutExtension(path)}*{Path.GetExtension(path)}";
        foreach (string file in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, pattern))
            OwnFile.ExistsAtStart(file);
    }

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
    {
        try
        {
            OwnFile.Exists(path);
            return underlyingStream;
        }
        catch (IOException)
        {
        }
        Console.Error.WriteLine(Printable.Escape($"The log is not written to {path}: it is no longer a plain file of its own."));
        return Stream.Null;
    }
}
