namespace Quellory;

internal static class Grant
{
    /// <summary>
    /// Runs every step of a grant, and reports a failure instead of throwing it. A saved value is stored before its listeners
    /// run, so a listener or window that fails has undone nothing; giving up there would have the purchase granted twice.
    /// </summary>
    public static void Apply(params ReadOnlySpan<Action> steps)
    {
        foreach (var step in steps)
            Stage.Current.Guard(step, static action => action());
    }
}
