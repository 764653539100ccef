/*
 * Sets text in its box by number: TextBlock offsets it by spare room times value, halved.
 */
namespace Quellory.Engine;

public enum Alignment
{
    Start = 0,
    Center = 1,
    End = 2,
}
