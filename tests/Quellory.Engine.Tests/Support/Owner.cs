namespace Quellory.Engine.Tests;

/// <summary>A component that is only there to own routines and subscriptions.</summary>
public sealed class Owner : Component;
