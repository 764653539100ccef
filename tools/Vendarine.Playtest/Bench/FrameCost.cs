namespace Vendarine.Playtest;

public readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);
