using System.Collections.Frozen;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vendarine.Content;

/// <summary>The managers' portraits, each put together from the kit in art/portraits when it is first drawn.</summary>
public static partial class Portraits
{
    private const string PeopleFile = "data/people.json";

    // The kit is drawn in these colours, which give way to each person's own.
    private const string SkinStandIn = "#F6C39A";
    private const string HairStandIn = "#6B4226";
    private const string ClothesStandIn = "#41528F";

    // A part's group with this id goes behind the whole figure, as long hair does.
    private const string BackLayer = "back";

    private static readonly Lazy<FrozenDictionary<string, Sprite>> s_Sprites = new(Load);

    public static IEnumerable<string> Ids => s_Sprites.Value.Keys;

    /// <summary>The files of the kit that somebody is drawn from.</summary>
    public static IEnumerable<string> PartsInUse => ReadPeople().SelectMany(PartsOf);

    public static bool Exists(string personId) => s_Sprites.Value.ContainsKey(personId);

    public static Sprite Of(string personId) => s_Sprites.Value.GetValueOrDefault(personId)
        ?? throw new KeyNotFoundException($"{PeopleFile}: nobody has the id '{personId}'.");

    /// <summary>The term that holds a person's name.</summary>
    public static string NameTerm(string personId) => $"General/People/{personId}";

    private static FrozenDictionary<string, Sprite> Load()
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (var person in ReadPeople())
        {
            Check(person);
            if (!sprites.TryAdd(person.Id, new Sprite($"portraits/{person.Id}", () => Compose(person))))
                throw Fault(person, "is listed twice");
        }
        return sprites.ToFrozenDictionary();
    }

    private static IEnumerable<Person> ReadPeople() =>
        DataFile.Open(PeopleFile).Read<Dictionary<string, Person[]>>().Values.SelectMany(world => world);

    private static void Check(Person person)
    {
        if (PartsOf(person).FirstOrDefault(path => !ContentFiles.Exists(path)) is { } missing)
            throw Fault(person, $"needs {missing}, which does not exist");

        string[] colors = [person.Skin, person.HairColor, person.ClothesColor];
        if (colors.FirstOrDefault(color => color.Length != 7 || !HexColor().IsMatch(color)) is { } malformed)
            throw Fault(person, $"has '{malformed}' for a colour");
    }

    private static InvalidDataException Fault(Person person, string problem) => new($"{PeopleFile}: '{person.Id}' {problem}.");

    /// <summary>The files of a person's parts, from the bottom up.</summary>
    private static string[] PartsOf(Person person) =>
    [
        $"art/portraits/clothes/{person.Clothes}.svg",
        $"art/portraits/faces/{person.Face}.svg",
        $"art/portraits/hair/{person.Hair}.svg",
        .. person.Extras.Select(extra => $"art/portraits/extras/{extra}.svg"),
    ];

    private static string Compose(Person person)
    {
        XElement[] parts = [.. PartsOf(person).Select(path => XElement.Parse(ContentFiles.ReadText(path)))];
        var layers = parts.Elements().OrderByDescending(layer => (string?)layer.Attribute("id") == BackLayer);
        var portrait = new XElement(parts[0].Name, parts[0].Attributes(), layers);

        // All in one pass, since a person's own colour may be the stand-in for something else.
        return HexColor().Replace(portrait.ToString(), color => color.Value.ToUpperInvariant() switch
        {
            SkinStandIn => person.Skin,
            HairStandIn => person.HairColor,
            ClothesStandIn => person.ClothesColor,
            _ => color.Value,
        });
    }

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColor();
}
