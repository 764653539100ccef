namespace Quellory.Engine;

/// <summary>A component that is called every <see cref="GameTime.FixedStep"/> seconds of game time.</summary>
public interface IFixedStep
{
    void OnFixedStep();
}
