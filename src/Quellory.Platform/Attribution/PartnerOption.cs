/*
 * Sets one key to a value for one partner, for ShareWithPartners.
 */
namespace Quellory.Platform;

public sealed record PartnerOption(string Partner, string Key, string Value);
