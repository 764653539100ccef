namespace Quellory.Engine;

/// <summary>A component that is called once a frame while it runs.</summary>
public interface IPerFrame
{
    void OnFrame();
}
