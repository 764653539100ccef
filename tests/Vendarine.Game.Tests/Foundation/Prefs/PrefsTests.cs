/*
 * Checks how typed values are written to the preferences and read back, from single numbers and
 * arrays to the SavedData objects that keep a default and announce changes. The wrappers take the
 * plain Key, while Store reaches the same entry as raw text under StoredKey, so a test can see the
 * exact stored form or plant a broken one. xUnit builds the class anew for each test, which gives
 * each its own game and an empty store.
 */
using static Vendarine.Game.Tests.BareGame;

namespace Vendarine.Game.Tests;

public sealed class PrefsTests : IDisposable
{
    private const string Key = "K";
    private const string StoredKey = Prefix + Key;

    private readonly HeadlessGame m_Game = Start();

    private IPreferences Store => m_Game.Host.Preferences;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryKindIsStoredInItsExactFormAndReadsBack()
    {
        AssertStored(1.5, "AAAAAAAA+D8=", PlatformPrefs.SetDouble, PlatformPrefs.GetDouble);
        // Read with a default of 7, so a stored zero that was taken for an absent value would
        // show.
        AssertStored(0.0, "AAAAAAAAAAA=", PlatformPrefs.SetDouble, key => PlatformPrefs.GetDouble(key, 7));
        AssertStored<string[]>([], "Aw==|", PlatformPrefs.SetStringArray, PlatformPrefs.GetStringArray);
        // One empty string must stay distinct from no strings at all, hence the two different
        // stored forms.
        AssertStored<string[]>([""], "AwA=|", PlatformPrefs.SetStringArray, PlatformPrefs.GetStringArray);
        // The texts follow the first bar with nothing between them, so a bar inside a string does
        // no harm.
        AssertStored<string[]>(["a|b", "é"], "AwMB|a|bé", PlatformPrefs.SetStringArray, PlatformPrefs.GetStringArray);
        AssertStored<int[]>([1, -2], "AQEAAAD+////", PlatformPrefs.SetIntArray, PlatformPrefs.GetIntArray);
        // Nine flags, one more than fit in a byte.
        AssertStored<bool[]>([true, false, true, false, false, false, false, false, true], "AgkAAAAFAQ==",
            PlatformPrefs.SetBoolArray, PlatformPrefs.GetBoolArray);
        AssertStored(new Color(1, 0, 0.5f), "AAAAgD8AAAAAAAAAPwAAgD8=", PlatformPrefs.SetColor, key => PlatformPrefs.GetColor(key));
        // This pair of methods adds no prefix, so the lambdas drop the key they are given and pass
        // the full one.
        AssertStored<Vector2[]>([new(1, 0.5f)], "BAAAgD8AAAA/",
            (_, value) => PrefsEncoder.SetVector2Array(StoredKey, value), _ => PrefsEncoder.GetVector2Array(StoredKey));

        // The low 32 bits, FFFFFFFE, are -2 as an int, and the high half is 1. Joining them must
        // not let the sign of -2 spread into the high half, or the result would be -2.
        PrefsEncoder.SetLong(Key, 0x1_FFFF_FFFE);
        Assert.Equal((-2, 1, 0x1_FFFF_FFFE), (Store.GetInt("K_lowBits", 0), Store.GetInt("K_highBits", 0), PrefsEncoder.GetLong(Key)));
        Store.SetInt(StoredKey, 2);
        // A stored 2 reads as false; it does not fall back to the default of true.
        Assert.False(PlatformPrefs.GetBool(Key, true));
    }

    [Fact]
    public void ARefusedStringArrayLeavesTheStoredOne()
    {
        string[] longest = [new string('x', 255)];

        Assert.True(PlatformPrefs.SetStringArray(Key, longest));
        // A valid string comes first, so a writer that stored as it went would already have
        // damaged the old array when it reached the one that is too long.
        Assert.False(PlatformPrefs.SetStringArray(Key, ["a", new string('x', 256)]));
        Assert.False(PlatformPrefs.SetStringArray(Key, [null]));

        Assert.Equal(longest, PlatformPrefs.GetStringArray(Key));
        Assert.True(m_Game.HasLogged($"Strings cannot be longer than 255 characters when setting {StoredKey}"));
    }

    /// <summary>
    /// The text need not be gibberish: "12" under an int is refused because it was stored as a
    /// string, and the last three dates are plain numbers.
    /// </summary>
    [Theory]
    [InlineData("double", "not base64")]
    [InlineData("double", "AAAA")]
    [InlineData("int", "12")]
    [InlineData("float", "1.5")]
    [InlineData("ints", "AQAAAAAA")]
    [InlineData("ints", "")]
    [InlineData("bools", "Av////8=")]
    [InlineData("strings", "Aw==")]
    [InlineData("strings", "|abc")]
    [InlineData("strings", "AwU=|abc")]
    [InlineData("date", "yesterday")]
    [InlineData("date", "1")]
    [InlineData("date", "3155378975999999999")]
    [InlineData("date", "4611686018427387903")]
    public void WhatCannotBeDecodedCountsAsAbsent(string kind, string stored)
    {
        Store.SetString(StoredKey, stored);

        // True when the reader fell back to its default, which for arrays is an empty one and not
        // null.
        Assert.True(kind switch
        {
            "double" => new SavedDataDouble(Key, 7).IsDefault,
            "int" => new SavedDataInt(Key, 7).IsDefault,
            "float" => new SavedDataFloat(Key, 7).IsDefault,
            "ints" => PlatformPrefs.GetIntArray(Key) is [],
            "bools" => PlatformPrefs.GetBoolArray(Key) is [],
            "strings" => PlatformPrefs.GetStringArray(Key) is [],
            _ => new SavedDateTime(Key).IsDefault,
        });
        Assert.True(m_Game.HasReportedCorrupt(Key));
    }

    [Fact]
    public void AChangeIsAnnouncedOnceAndSurvivesAKill()
    {
        var value = new SavedDataInt(Key, 5);
        List<int> heard = [];
        value.OnValueUpdated.ListenForever(heard.Add);

        value.Set(5);
        // Setting the value it already has writes nothing, so the key stays absent.
        Assert.False(PlatformPrefs.HasKey(Key));
        value.Add(1);
        // The kill gives the game no orderly exit, so the 6 must already have been stored by Add.
        m_Game.Kill().Restart();

        Assert.Equal([6], heard);
        Assert.Equal(6, new SavedDataInt(Key, 5).Value);
    }

    [Fact]
    public void AnAbsentDateStaysTheOneItWasFirstBuiltWith()
    {
        var first = new DateTime(2031, 2, 3, 4, 5, 6, DateTimeKind.Utc);
        // The instance is thrown away on purpose: building it is what stores the date, and the
        // later default one day on is then ignored.
        _ = new SavedDateTime(Key, first);

        Assert.Equal(first, new SavedDateTime(Key, first.AddDays(1)).Value);
        Assert.Equal($"{first.Ticks | long.MinValue}", Store.GetString(StoredKey, ""));
    }

    // A local date holds its ticks in UTC, as every build has written it; only a wall time needs the device's zone.
    [Theory]
    [InlineData("Asia/Tokyo", "local")]
    [InlineData("America/Los_Angeles", "local")]
    [InlineData("Europe/Berlin", "utc")]
    [InlineData("Europe/Berlin", "wall")]
    [InlineData("Asia/Kolkata", "wall")]
    public void AStoredDateReadsAsTheSameInstantInEveryZone(string zone, string form)
    {
        // Berlin went to summer time at 01:00 UTC that day, so its wall clock reads 03:30. An
        // offset taken from before the change would be an hour out.
        var instant = new DateTime(2027, 3, 28, 1, 30, 0, DateTimeKind.Utc);
        m_Game.Device.TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        // The top two bits mark the kind: bit 63 for local and bit 62 for UTC, both with UTC
        // ticks. With neither set, the ticks are the device's wall time.
        long packed = form switch
        {
            "local" => instant.Ticks | long.MinValue,
            "utc" => instant.Ticks | 1L << 62,
            _ => m_Game.Device.ToLocal(instant).Ticks,
        };
        Store.SetString(StoredKey, $"{packed}");

        var read = new SavedDateTime(Key, DateTime.UnixEpoch).Value;

        // DateTime equality ignores the kind, so it is compared separately.
        Assert.Equal((instant, DateTimeKind.Utc), (read, read.Kind));
    }

    /// <summary>
    /// Compares the raw text as well as the round trip, because a changed format would still read
    /// back its own output while losing the values players have already stored.
    /// </summary>
    private void AssertStored<T>(T value, string stored, Func<string, T, bool> write, Func<string, T> read)
    {
        Assert.True(write(Key, value));
        Assert.Equal(stored, Store.GetString(StoredKey, ""));
        Assert.Equal(value, read(Key));
    }
}
