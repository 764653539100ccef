/*
 * Carries an ad's earnings, with their currency, to TrackAdRevenue.
 */
namespace Quellory.Platform;

public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
