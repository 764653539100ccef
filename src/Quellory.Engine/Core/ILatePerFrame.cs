namespace Quellory.Engine;

/// <summary>A component that is called once a frame, after every <see cref="IPerFrame"/> and every routine.</summary>
public interface ILatePerFrame
{
    void OnLateFrame();
}
