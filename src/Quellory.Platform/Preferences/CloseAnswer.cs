namespace Quellory.Platform;

/// <summary>What the player answers, at a close, to whether the progress that could not be written should be tried again.</summary>
public enum CloseAnswer
{
    /// <summary>Also what a question closed without an answer means: only a choice that was meant loses the progress.</summary>
    TryAgain,

    QuitAnyway,

    /// <summary>Nobody can answer: the question cannot be shown, or the system ends the game while it waits.</summary>
    NobodyAnswers,
}
