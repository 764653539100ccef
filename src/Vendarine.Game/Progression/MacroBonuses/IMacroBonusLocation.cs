namespace Quellory;

/// <summary>A bonus that acts on a world or on the shared balances, and is paid only once.</summary>
public interface IMacroBonusLocation
{
    void Activate(LocationSave locationSave);
}
