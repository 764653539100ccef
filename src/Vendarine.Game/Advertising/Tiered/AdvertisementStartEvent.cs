/*
 * Adds nothing to Signal but a type of its own, which sets it apart from other signals.
 */
namespace Quellory.Advertising;

public sealed class AdvertisementStartEvent : Signal;
