/*
 * Carries a display condition as plain data: each constructor fills the properties its form needs
 * and leaves the others at their defaults. The longer forms chain to the shorter ones.
 */
namespace Quellory;

/// <summary>Tells an editor to offer a member only while other members have certain values. The game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalHideAttribute : Attribute
{
    public ConditionalHideAttribute(bool hideInInspector) => HideInInspector = hideInInspector;

    /// <summary>
    /// HideInInspector stays false in this form, and in the enumeration form that chains to it.
    /// </summary>
    public ConditionalHideAttribute(string sourceField) => ConditionalSourceField = sourceField;

    public ConditionalHideAttribute(string sourceField, bool hideInInspector) : this(sourceField) => HideInInspector = hideInInspector;

    public ConditionalHideAttribute(string sourceField, bool hideInInspector, bool inverse) : this(sourceField, hideInInspector) =>
        Inverse = inverse;

    public ConditionalHideAttribute(string sourceField, string sourceField2, bool hideInInspector, bool or)
        : this(sourceField, hideInInspector) => (ConditionalSourceField2, Or) = (sourceField2, or);

    /// <summary>
    /// An int as second argument selects this form rather than the bool one, so an enumeration
    /// member must be cast. With 2 and false, EnumValue is 2, IsEnum true and Inverse false.
    /// </summary>
    public ConditionalHideAttribute(string sourceField, int enumValue, bool inverse) : this(sourceField) =>
        (EnumValue, IsEnum, Inverse) = (enumValue, true, inverse);

    public string ConditionalSourceField { get; } = "";
    public string ConditionalSourceField2 { get; } = "";
    public bool Or { get; }
    public int EnumValue { get; }
    /// <summary>
    /// Tells a wanted value of 0 from no value given, since EnumValue is 0 in both cases.
    /// </summary>
    public bool IsEnum { get; }
    public bool HideInInspector { get; }
    public bool Inverse { get; }
}
