/*
 * A tap selects the MAX buy mode through SetTutorial and then reports completion.
 */
namespace Quellory;

/// <summary>Switch the buy mode.</summary>
public sealed class TutorialStepStart4() : TutorialStepBase(4)
{
    public required UpdgadeModeButton m_UpdButton { private get; init; }

    protected override void OnTap()
    {
        m_UpdButton.SetTutorial();
        OnComplete.Raise();
    }
}
