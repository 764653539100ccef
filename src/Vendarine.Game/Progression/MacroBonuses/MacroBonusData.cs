namespace Quellory;

/// <summary>
/// The reward of a macro level. Each kind is an <see cref="IMacroBonusCompany"/> or an <see cref="IMacroBonusLocation"/>.
/// </summary>
public abstract class MacroBonusData : Asset
{
    public abstract string Description { get; }
}
