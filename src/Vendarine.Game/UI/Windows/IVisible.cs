namespace Quellory.UI;

/// <summary>A row that is told when its list comes on screen and leaves it.</summary>
public interface IVisible
{
    bool IsVisible { get; }

    void BecameVisible();

    void BecameInvisible();
}
