namespace Quellory.Engine;

/// <summary>Children one below the other.</summary>
public sealed class ColumnLayout() : StackLayout(Axis.Vertical);
