namespace Quellory.Platform;

/// <summary>The units of a format that covers the game. A show ends in <see cref="Hidden"/> or <see cref="DisplayFailed"/>.</summary>
public interface IFullScreenAds : IAdFormat
{
    Signal<AdInfo> Displayed { get; }
    Signal<AdError> DisplayFailed { get; }

    /// <summary>Raised for a rewarded ad that was watched to its end, before <see cref="Hidden"/>.</summary>
    Signal<AdReward> RewardReceived { get; }

    Signal<AdInfo> Hidden { get; }

    void Load(string unitId);

    bool IsReady(string unitId);

    /// <summary>Uses up the unit's loaded ad.</summary>
    void Show(string unitId, string? customData = null);
}
