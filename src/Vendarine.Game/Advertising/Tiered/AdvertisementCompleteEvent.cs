namespace Quellory.Advertising;

/// <summary>An ad has ended. Carries whether it was completed.</summary>
public sealed class AdvertisementCompleteEvent : Signal<bool>;
