/*
 * Holds one stage's values in an array indexed by process-wide slot numbers; a slot not yet
 * written reads as null.
 */
namespace Quellory.Engine;

/// <summary>One stage's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunLocalSlots
{
    private static int s_Reserved;

    private object?[] m_Cells = [];

    public object? this[int slot]
    {
        get => slot < m_Cells.Length ? m_Cells[slot] : null;
        set
        {
            if (slot >= m_Cells.Length)
                Array.Resize(ref m_Cells, slot * 2);
            m_Cells[slot] = value;
        }
    }

    /// <summary>
    /// Numbers start at 1, so the setter's doubling makes room for the slot: slot 1 gives length 2.
    /// </summary>
    public static int Reserve() => Interlocked.Increment(ref s_Reserved);
}
