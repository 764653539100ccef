/*
 * Writes each callback as "name call" to the list passed in, so that probes sharing a list show
 * their order among one another. The callbacks all go through Note, which records, then runs the
 * reaction, then fails.
 */
namespace Quellory.Engine.Tests;

/// <summary>Notes every callback that it gets, and throws in the one named by <see cref="FailsIn"/>.</summary>
public sealed class Probe(string name, List<string> calls) : Component, IPerFrame, ILatePerFrame
{
    public string? FailsIn { get; init; }

    /// <summary>What to do inside one of the callbacks.</summary>
    public (string Call, Action Action)? Reaction { get; set; }

    public void OnFrame() => Note("frame");

    public void OnLateFrame() => Note("late");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnPlayerAway(bool isAway) => Note(isAway ? "away" : "back");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        // Noted before the reaction, so callbacks that the reaction sets off in other probes stand
        // after this one in the list.
        calls.Add($"{name} {call}");
        if (call == Reaction?.Call)
            Reaction.Value.Action();
        if (call == FailsIn)
            throw new InvalidOperationException(call);
    }
}
