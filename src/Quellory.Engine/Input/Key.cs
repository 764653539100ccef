namespace Quellory.Engine;

/// <summary>The keys that edit text.</summary>
public enum Key
{
    Backspace,
    Enter,
}
