/*
 * Composes the portrait of each id and groups the ids by a SHA-256 hash of the pixels, so that
 * people who look the same are reported together, as in "a = b".
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Vendarine.Content.Tests;

public class PortraitsTests
{
    [Fact]
    public void EveryPortraitComposesAndNoTwoAreTheSame()
    {
        Assert.NotEmpty(Portraits.Ids);
        Assert.Empty(Portraits.Ids.GroupBy(Fingerprint).Where(alike => alike.Count() > 1).Select(alike => string.Join(" = ", alike)));
    }

    private static string Fingerprint(string personId) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(Portraits.Of(personId).ReadPixels().AsSpan())));
}
