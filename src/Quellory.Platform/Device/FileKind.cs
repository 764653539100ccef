namespace Quellory.Platform;

/// <summary>What a path names, as the path itself shows it: a link is not followed.</summary>
internal enum FileKind
{
    Missing,
    Plain,
    Link,
    Other,
}
