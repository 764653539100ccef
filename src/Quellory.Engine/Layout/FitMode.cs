/*
 * Chooses, per axis, whether SizeFitter keeps the placed size or takes the content's.
 */
namespace Quellory.Engine;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
