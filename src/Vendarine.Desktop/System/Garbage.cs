namespace Vendarine.Desktop;

internal static class Garbage
{
    /// <summary>
    /// For the moment after loading something. Play allocates so little that what the loading left behind would otherwise
    /// take up memory for hours.
    /// </summary>
    public static void GiveBack() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
