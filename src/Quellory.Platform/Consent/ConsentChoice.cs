namespace Quellory.Platform;

/// <param name="Measurement">Partners may learn which ads were watched.</param>
/// <param name="PersonalizedAds">Ads may be chosen by what is known about the player.</param>
public readonly record struct ConsentChoice(bool Measurement, bool PersonalizedAds);
