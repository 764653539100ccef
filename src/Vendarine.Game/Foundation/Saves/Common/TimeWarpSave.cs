namespace Quellory;

public sealed class TimeWarpSave()
    : StockSave<TimeWarpSave.Type>((Type.warp3h, "Warp3h"), (Type.warp1d, "Warp1"), (Type.warp7d, "Warp7"), (Type.warp14d, "Warp14"))
{
    /// <summary>A member's value is the warp's length in hours.</summary>
    public enum Type { warp3h = 3, warp1d = 24, warp7d = 168, warp14d = 336 }
}
