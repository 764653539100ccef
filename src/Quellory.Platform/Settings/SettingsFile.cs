using System.ComponentModel.DataAnnotations;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellory.Platform;

/// <summary>Reads settings.json strictly: a setting that would be silently ignored is worse than a refusal to start.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions s_Options = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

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
        var byteOrderMark = Encoding.UTF8.Preamble;
        content = content.StartsWith(byteOrderMark) ? content[byteOrderMark.Length..] : content;

        // Read whole first, so that broken JSON is told as such wherever it is, and not as a setting that it cuts short.
        var syntax = new JsonReaderOptions { CommentHandling = s_Options.ReadCommentHandling, MaxDepth = s_Options.MaxDepth };
        if (JsonSyntax.Fault(content, syntax) is { } fault)
            throw new ValidationException(fault);
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(content, s_Options) ?? throw new JsonException(null, "$", 0, 0);
            if (Setting.File.FirstBroken(settings) is { } broken)
                throw new ValidationException(broken.Rule);
            return settings;
        }
        catch (JsonException failure)
        {
            throw new ValidationException($"line {failure.LineNumber + 1}: {Describe(failure)}");
        }
    }

    // The serialiser's own messages speak of types, which mean nothing to a player.
    private static string Describe(JsonException failure)
    {
        var (setting, unknown) = Setting.Follow(failure.Path ?? "$");
        if (unknown is not null)
            return setting.Lacks(unknown);
        if (setting == Setting.File)
            return JsonSyntax.OneObject;
        return failure.Message.StartsWith("Duplicate", StringComparison.Ordinal) ? $"\"{setting.Name}\" is given twice." : setting.Rule;
    }
}
