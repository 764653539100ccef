namespace Quellory;

/// <summary>Tells an editor to offer an enumeration as a set of flags. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumMaskAttribute : Attribute;
