using System.Globalization;

namespace Quellory.Platform;

/// <summary>The two strings in which a consent decision is stored.</summary>
public static class ConsentStrings
{
    /// <summary>A '0' or '1' for each purpose, purpose 1 first.</summary>
    public const string PurposeConsentsKey = "IABTCF_PurposeConsents";

    /// <summary>"version~id.id.id" with the vendors consented to, then optionally "~dv.id.id" with those only disclosed.</summary>
    public const string AdditionalConsentKey = "IABTCF_AddtlConsent";

    public const int SecondAdNetworkVendor = 89;
    public const int AttributionVendor = 2822;

    public static bool HasVendorConsent(string additionalConsent, int vendorId) =>
        additionalConsent.Split('~') is [_, var consented, ..]
        && !consented.StartsWith("dv.", StringComparison.Ordinal)
        && consented.Split('.').Contains(vendorId.ToString(CultureInfo.InvariantCulture));

    internal static Dictionary<string, string> Encode(ConsentChoice choice)
    {
        (int Id, bool IsAllowed)[] vendors =
            [(SecondAdNetworkVendor, choice.PersonalizedAds), (AttributionVendor, choice.Measurement)];
        string Ids(bool isAllowed) =>
            string.Join('.', vendors.Where(vendor => vendor.IsAllowed == isAllowed).Select(vendor => vendor.Id));

        // Purpose 1 is keeping data on the device, 2 to 4 are choosing ads, and 7 is measuring them.
        char storage = choice.Measurement || choice.PersonalizedAds ? '1' : '0';
        char ads = choice.PersonalizedAds ? '1' : '0';
        char measurement = choice.Measurement ? '1' : '0';
        return new Dictionary<string, string>
        {
            [PurposeConsentsKey] = $"{storage}{ads}{ads}{ads}00{measurement}0000",
            [AdditionalConsentKey] = $"2~{Ids(true)}~dv.{Ids(false)}",
        };
    }
}
