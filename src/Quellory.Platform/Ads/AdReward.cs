/*
 * Reports what a watched rewarded ad gives; house ads give an amount of 1.
 */
namespace Quellory.Platform;

public sealed record AdReward(AdInfo Ad, string Label, int Amount);
