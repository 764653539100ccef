namespace Quellory;

public interface IResetable
{
    /// <summary>The full wipe of this object's stored state.</summary>
    void ResetData();
}
