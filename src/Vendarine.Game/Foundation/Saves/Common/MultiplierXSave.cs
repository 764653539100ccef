namespace Quellory;

public sealed class MultiplierXSave()
    : StockSave<MultiplierXSave.Type>((Type.x3, "MultX3"), (Type.x12, "MultX12"), (Type.x27, "MultX27"))
{
    /// <summary>A member's value is its factor.</summary>
    public enum Type { x3 = 3, x12 = 12, x27 = 27 }
}
