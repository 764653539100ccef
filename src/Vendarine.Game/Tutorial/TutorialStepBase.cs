namespace Quellory;

/// <summary>
/// One step of the first-run tutorial, with a tap target over the real control. Its tap stores the step's number before it
/// acts, so a player who leaves comes back to the next step.
/// </summary>
public abstract class TutorialStepBase(int number) : Component
{
    public Signal OnComplete { get; } = new();

    public IReadOnlyList<Node> HideObjects { get; init; } = [];

    public IReadOnlyList<Node> ShowObjects { get; init; } = [];

    public required Button m_Bttn { private get; init; }

    /// <summary>The first world's cash.</summary>
    protected static SoftLocationSave Cash => ProgressManager.Instance.GetLocationSave(LocationName.Vendar).Soft;

    private static SavedDataInt StepSave => ProgressManager.Instance.StartTutorialSave;

    /// <summary>Gives back what this step has withheld, when the tutorial ends with it or is skipped in it.</summary>
    public void RestoreHiddenObjects() => SetActive(HideObjects, true);

    protected override void OnStart()
    {
        SetActive(ShowObjects, true);
        SetActive(HideObjects, false);
        m_Bttn.Clicked.Listen(this, () =>
        {
            StepSave.Set(number);
            OnTap();
        });
    }

    protected abstract void OnTap();

    /// <summary>Calls a handler on every change of the cash until this step is tapped or left.</summary>
    protected void ListenToCash(Action handler) => Cash.OnChanged.Listen(this, () =>
    {
        if (IsRunning && StepSave.Value < number)
            handler();
    });

    /// <summary>Shows some objects as soon as the cash has reached a goal, be that now.</summary>
    protected void RevealAt(double goal, params Node[] objects)
    {
        ListenToCash(Check);
        Check();

        void Check()
        {
            if (Cash.Count >= goal)
                SetActive(objects, true);
        }
    }

    private static void SetActive(IReadOnlyList<Node> objects, bool isActive)
    {
        foreach (var node in objects)
            node.IsActive = isActive;
    }
}
