namespace Quellory;

/// <summary>A part of a world that needs the world's save.</summary>
public interface ILocationSaveUser
{
    /// <summary>Called once when the world starts, in hierarchy order, also on inactive objects.</summary>
    void InitSave(LocationSave save);
}
