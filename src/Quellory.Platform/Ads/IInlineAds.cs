namespace Quellory.Platform;

/// <summary>The units of one format that takes a part of the screen while the game goes on.</summary>
public interface IInlineAds : IAdFormat
{
    /// <summary>Starts to load. The ad appears once it has loaded, unless it was hidden meanwhile.</summary>
    void Create(string unitId, AdPosition position);

    void SetExtraParameter(string unitId, string key, string value);

    void Move(string unitId, AdPosition position);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);
}
