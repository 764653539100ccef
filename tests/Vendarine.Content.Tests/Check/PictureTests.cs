/*
 * Holds the game's pictures and theme entries against their uses, so that nothing named is missing
 * and nothing present is left over. Uses are found by searching the text of code and data, and by
 * asking the worlds, themes and portraits for names that are put together at run time.
 */
using System.Reflection;

namespace Vendarine.Content.Tests;

public sealed class PictureTests
{
    private static readonly LocationName[] s_Worlds = Enum.GetValues<LocationName>();

    [Fact]
    public void ThePicturesAreExactlyThoseThatCodeAndDataName()
    {
        // The three patterns find names in calls of Art.Get, in whole paths without a placeholder,
        // and in data values of the form folder/name.
        string[] used =
        [
            .. Sources.Mentions("Art\\.Get\\(\"([^\"]+)\""),
            .. Sources.Mentions("\"art/([^\"{]+)\\.svg\""),
            .. Sources.Mentions(": \"([a-z]+/[a-z0-9-]+)\""),
            .. s_Worlds.SelectMany(world => WorldEconomy.Of(world).Companies).Select(company => company.IconPath),
            .. s_Worlds.Select(WorldTheme.Of)
                .SelectMany(theme => new[] { theme.Backdrop.Name, theme.Ground.Name, theme.Emblem.Name, theme.Banner.Name }),
            .. Portraits.PartsInUse.Select(PathOf),
        ];

        Faults.AssertNone([
            .. Faults.MissingOrUnused(used, ContentFiles.In("art").Select(PathOf)),
            .. Faults.MissingOrUnused(s_Worlds.SelectMany(Staff.Of), Portraits.Ids),
        ]);

        // Cuts a file's path down to the name that code uses: art/a/b.svg becomes a/b.
        static string PathOf(string file) => file["art/".Length..^".svg".Length];
    }

    // An icon's member alone would otherwise pass for a use of its picture.
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Palette))]
    [InlineData(typeof(TextStyles))]
    [InlineData(typeof(Tone))]
    [InlineData(typeof(Metrics))]
    public void EveryEntryOfTheThemeIsUsed(Type theme) => Faults.AssertNone(theme
        .GetMembers(BindingFlags.Public | BindingFlags.Static)
        .Where(member => member is FieldInfo or PropertyInfo)
        .Select(member => member.Name)
        .Except(Sources.Mentions($@"\b{theme.Name}\.(\w+)"))
        .Select(name => $"unused: {theme.Name}.{name}"));
}
