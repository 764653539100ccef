namespace Quellory;

public interface IResetWorld
{
    /// <summary>Readies this part of a world for a new run, after a prestige claim or the player's reset of the world.</summary>
    void ResetWorld();
}
