namespace Quellory;

/// <summary>Tells an editor to show a member without letting it be changed. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
