namespace Quellory.Engine;

/// <summary>
/// A class-wide value that lasts one run of the game. Use it wherever a mutable static would do: each stage has its own,
/// so a restart in the same process starts clean and tests can run side by side.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int m_Slot = RunLocalSlots.Reserve();

    public T Value
    {
        get => CurrentCell.Value;
        set => Stage.Current.Locals[m_Slot] = new Cell(value);
    }

    private Cell CurrentCell => (Cell)(Stage.Current.Locals[m_Slot] ??= new Cell(create()));

    private sealed record Cell(T Value);
}
