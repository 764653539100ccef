/*
 * Pairs one frame's elapsed milliseconds with the bytes its thread allocated.
 */
namespace Vendarine.Playtest;

internal readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);
