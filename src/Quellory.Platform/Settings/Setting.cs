using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quellory.Platform;

/// <summary>
/// One setting of settings.json, or a section of them, with what it may hold: the words in which a refusal tells the
/// player what to write instead. Its name is the path that the player writes, such as "display.scale".
/// </summary>
internal sealed partial record Setting(string Name, string Key, Type Type, IReadOnlyList<ValidationAttribute> Limits)
{
    /// <summary>The whole file, whose members are the sections.</summary>
    public static readonly Setting File = new("", "", typeof(Settings), []);

    private PropertyInfo? Property { get; init; }

    private bool IsSection => Type.IsClass && Type.Assembly == typeof(Settings).Assembly;

    private string Quoted => $"\"{Name}\"";

    /// <summary>A section's settings, by name.</summary>
    private IEnumerable<Setting> Members => !IsSection ? [] :
        from property in Type.GetProperties()
        where property.CanWrite
        let key = JsonNamingPolicy.CamelCase.ConvertName(property.Name)
        orderby key
        select new Setting(NameOf(key), key, property.PropertyType, [.. property.GetCustomAttributes<ValidationAttribute>()])
        {
            Property = property,
        };

    /// <summary>What the setting must be, as a sentence.</summary>
    public string Rule => Limits.FirstOrDefault(limit => limit.ErrorMessage is not null) is { } worded
        ? worded.FormatErrorMessage(Quoted)
        : $"{Quoted} must be {Allowed}.";

    private string Allowed
    {
        get
        {
            var type = Nullable.GetUnderlyingType(Type) ?? Type;
            return type switch
            {
                _ when type == typeof(bool) => "true or false",
                _ when type == typeof(string) => "a text in double quotes",
                { IsEnum: true } => List(Enum.GetNames(type).Select(name => Quote(JsonNamingPolicy.CamelCase.ConvertName(name))), "or"),
                { IsPrimitive: true } => Limits.OfType<RangeAttribute>().FirstOrDefault() is { } range
                    ? string.Create(CultureInfo.InvariantCulture, $"a number from {range.Minimum} to {range.Maximum}")
                    : "a number",
                _ when IsSection => "a group of settings in braces, such as { }",
                _ => "a group of texts in braces, such as { \"name\": \"text\" }",
            };
        }
    }

    /// <summary>Follows a path of the serialiser's, such as "$.display['scale']", as far as it leads.</summary>
    /// <returns>The setting at its end; or the section that has no member of the next name, and that name.</returns>
    public static (Setting Found, string? Unknown) Follow(string path)
    {
        var setting = File;
        foreach (Match step in PathStep().Matches(path))
        {
            string key = step.Groups["plain"].Success ? step.Groups["plain"].Value : step.Groups["quoted"].Value;
            if (setting.Member(key) is not { } member)
                return (setting, key);
            setting = member;
        }
        return (setting, null);
    }

    /// <summary>Says that a section has no setting of this name, and which it has.</summary>
    public string Lacks(string key) =>
        $"there is no setting {Quote(NameOf(key))}; {(Name.Length == 0 ? "the file" : Quoted)} takes {List(Members.Select(member => Quote(member.Key)), "and")}.";

    /// <summary>The first setting in a section whose value is out of its limits, sections within it included.</summary>
    public Setting? FirstBroken(object section)
    {
        foreach (var member in Members)
        {
            object? value = member.Property!.GetValue(section);
            if (!member.Limits.All(limit => limit.IsValid(value)))
                return member;
            if (member.IsSection && value is not null && member.FirstBroken(value) is { } broken)
                return broken;
        }
        return null;
    }

    private static string Quote(string text) => $"\"{text}\"";

    /// <summary>Such as "a", "b" and "c".</summary>
    private static string List(IEnumerable<string> items, string conjunction) => items.ToArray() switch
    {
        [.. var first, var last] when first.Length > 0 => $"{string.Join(", ", first)} {conjunction} {last}",
        var single => string.Concat(single),
    };

    [GeneratedRegex(@"\.(?<plain>[^.\[]+)|\['(?<quoted>[^']*)'\]")]
    private static partial Regex PathStep();

    private Setting? Member(string key) =>
        IsSection ? Members.FirstOrDefault(member => member.Key == key)
        : Type.IsGenericType && Type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            ? new(NameOf(key), key, Type.GetGenericArguments()[1], [])
            : null;

    private string NameOf(string key) => Name.Length == 0 ? key : $"{Name}.{key}";
}
