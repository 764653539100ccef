/*
 * Start runs a routine's first step at once; Resume then offers each later step in list order.
 */
namespace Quellory.Engine;

/// <summary>Resumes the waiting routines of a stage, oldest first.</summary>
internal sealed class RoutineScheduler(Stage stage)
{
    private readonly List<Routine> m_Routines = [];

    public void Start(Routine routine)
    {
        m_Routines.Add(routine);
        routine.Step(stage);
    }

    public void Resume(bool atEndOfFrame)
    {
        // The count is taken beforehand, so routines started during this pass are left for a later
        // one.
        for (int i = 0, count = m_Routines.Count; i < count; i++)
        {
            var routine = m_Routines[i];
            if (routine.IsRunning && stage.Runs(routine.Owner))
                routine.Resume(stage, atEndOfFrame);
        }
        if (atEndOfFrame)
            m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
