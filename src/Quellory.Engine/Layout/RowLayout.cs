namespace Quellory.Engine;

/// <summary>Children side by side, left to right.</summary>
public sealed class RowLayout() : StackLayout(Axis.Horizontal);
