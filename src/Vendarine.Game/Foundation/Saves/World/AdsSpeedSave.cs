/*
 * Runs the speed booster on the inherited timer, where Value is simply the cycle's unit count.
 */
namespace Quellory;

public sealed class AdsSpeedSave(LocationName name) : AdsBoosterSave($"Location{name}AdsSpeedfST", $"Location{name}AdsSpeedfHC")
{
    public const int MAX_ADS_COUNT = 6;

    public int Value => AllCount;

    public void Add() => AddUnit();
}
