using System.ComponentModel.DataAnnotations;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellory.Platform;

/// <summary>Reads settings.json strictly: a setting that would be silently ignored is worse than a refusal to start.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <exception cref="StartupException">The file cannot be read, or says something that is not understood.</exception>
    public static Settings Load(DataFolder folder)
    {
        try
        {
            return folder.Read(Name) is { } content ? Parse(content) : new Settings();
        }
        catch (Exception failure) when (failure is IOException or ValidationException)
        {
            throw new StartupException($"{folder.PathOf(Name)}: {failure.Message}", failure);
        }
    }

    private static Settings Parse(ReadOnlySpan<byte> content)
    {
        var options = new JsonSerializerOptions(JsonSerializerOptions.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        };
        var byteOrderMark = Encoding.UTF8.Preamble;
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(
                content.StartsWith(byteOrderMark) ? content[byteOrderMark.Length..] : content, options);
            Validate(settings ?? throw new JsonException(null, "$", 0, 0), "");
            return settings;
        }
        catch (JsonException failure)
        {
            throw new ValidationException($"line {failure.LineNumber + 1}: {Describe(failure)}");
        }
    }

    // The serialiser's own messages speak of types and byte positions, which mean nothing to a player.
    private static string Describe(JsonException failure)
    {
        string setting = failure.Path?.TrimStart('$', '.') ?? "";

        // This one of its messages quotes the rest of the file, which may hold a token.
        if (failure.Message.Contains("invalid JSON literal", StringComparison.Ordinal))
            return "not valid JSON. Only true, false and null can stand without quotes.";
        if (failure.InnerException is JsonException syntax)
            return $"not valid JSON. {syntax.Message.Split(" LineNumber:")[0]}";
        if (setting.Length == 0)
            return "the file must hold one JSON object.";
        if (failure.Message.Contains("could not be mapped", StringComparison.Ordinal))
            return $"there is no setting \"{setting}\".";
        if (failure.Message.StartsWith("Duplicate", StringComparison.Ordinal))
            return $"\"{setting}\" is given twice.";
        return $"\"{setting}\" cannot have this value.";
    }

    private static void Validate(object section, string path)
    {
        foreach (var property in section.GetType().GetProperties().Where(property => property.CanWrite))
        {
            string name = path + JsonNamingPolicy.CamelCase.ConvertName(property.Name);
            object? value = property.GetValue(section);
            Validator.ValidateProperty(value, new(section) { MemberName = property.Name, DisplayName = $"\"{name}\"" });
            if (value?.GetType() is { IsClass: true, IsArray: false } type && type.Assembly == typeof(Settings).Assembly)
                Validate(value, name + ".");
        }
    }
}
