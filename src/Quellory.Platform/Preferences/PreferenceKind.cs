namespace Quellory.Platform;

public enum PreferenceKind
{
    Absent,
    Int,
    Float,
    String,

    /// <summary>Something that the game never stores, such as a number beyond 32 bits.</summary>
    Unreadable,
}
