namespace Quellory.Advertising;

/// <summary>Carries whether an ad is loaded.</summary>
public sealed class AdvertisementLoadedEvent : Signal<bool>;
