/*
 * Flags telling DamageTracker what to bring up to date for a node.
 */
namespace Quellory.Engine;

[Flags]
internal enum PaintChanges
{
    None = 0,
    Graphics = 1,
    Subtree = 2,
    Descendant = 4,
}
