/*
 * Checks the order of the callbacks that components get as nodes are loaded, switched, destroyed,
 * paused and quit, and how signals treat their listeners. The scene tests have Probes write to the
 * shared Calls list and compare it with an expected sequence. Load itself steps one frame, so
 * Calls is cleared where only later callbacks matter. A probe that is given a list of its own
 * stays out of the comparison.
 */
using System.Runtime.CompilerServices;

namespace Quellory.Engine.Tests;

public class LifeCycleTests : StageTest
{
    [Fact]
    public void A_whole_scene_is_created_before_any_of_it_starts()
    {
        var sleeper = new Node { new Probe("c", Calls) }.Inactive();
        Load([new Probe("a", Calls), sleeper], [new Probe("b", Calls)]);
        Assert.Equal("a create, a enable, b create, b enable, a start, b start, a frame, b frame, a late, b late", TakeCalls());

        sleeper.IsActive = true;
        Assert.Equal("c create, c enable", TakeCalls());
        Step();
        // c sits under the first node but gets its frame after b, so frame order is not tree
        // order.
        Assert.StartsWith("c start, a frame, b frame, c frame", TakeCalls());

        sleeper.IsActive = false;
        sleeper.IsActive = true;
        Step();
        // No "c start" comes in between: waking a node again enables it but does not create or
        // start it a second time.
        Assert.StartsWith("c disable, c enable, a frame", TakeCalls());
    }

    [Fact]
    public void A_load_destroys_the_old_scene_but_not_what_is_kept()
    {
        var kept = new Probe("kept", []);
        Load([new Node { kept }], [new Probe("old", Calls)]);
        // At this point the node is a child inside the old scene, so it has to outlive the parent
        // it was loaded under.
        kept.Node.KeepAcrossLoads();
        Calls.Clear();

        Load(new Node { new Probe("new", Calls) });

        Assert.StartsWith("old disable, old destroy, new create", TakeCalls());
        Assert.True(kept.IsRunning);
    }

    [Fact]
    public void An_object_that_destroys_itself_when_created_does_not_cost_its_sibling_its_life()
    {
        var doomed = new Probe("doomed", []);
        // Set after construction because the action needs the probe itself. The node goes while
        // its siblings are still waiting to be created, and the next one must not be skipped.
        doomed.Reaction = ("create", () => doomed.Node.Destroy());

        Load(new Node { new Node { doomed }, new Node { new Probe("next", Calls) } });

        Assert.StartsWith("next create, next enable, next start", TakeCalls());
    }

    [Theory]
    [InlineData(false, "child disable")]
    [InlineData(true, "child disable, child destroy")]
    public void A_child_that_its_parent_puts_away_while_being_disabled_is_disabled_too(bool destroys, string expected)
    {
        var child = new Node { new Probe("child", Calls) };
        Action putAway = destroys ? child.Destroy : () => child.IsActive = false;
        var parent = new Node { new Probe("parent", []) { Reaction = ("disable", putAway) }, child };
        Load(parent);
        Calls.Clear();

        // The parent's probe puts the child away from inside this assignment. The child must get
        // its disable once, neither skipped nor doubled.
        parent.IsActive = false;
        Step();

        Assert.Equal(expected, TakeCalls());
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("destroy", true)]
    [InlineData("destroy", false)]
    public void Destroying_from_inside_a_destruction_destroys_everything_once(string call, bool takesParent)
    {
        Probe first = new("a", Calls), second = new("b", Calls);
        var parent = new Node { new Node { first }, new Node { second } };
        first.Reaction = (call, takesParent ? parent.Destroy : second.Node.Destroy);
        Load(parent);
        Calls.Clear();

        (takesParent ? first.Node : parent).Destroy();

        // Sorted, which leaves the order open: what counts is one disable and one destroy for each
        // probe, and that they have come without a Step.
        Assert.Equal(["a destroy", "a disable", "b destroy", "b disable"], Calls.Order());
    }

    [Fact]
    public void An_exception_in_one_callback_is_reported_and_the_frame_goes_on()
    {
        List<Exception> reported = [];
        Stage.Uncaught.ListenForever(reported.Add);

        Load([new Probe("a", []) { FailsIn = "frame" }], [new Probe("b", Calls)]);

        Assert.Equal("frame", Assert.Single(reported).Message);
        Assert.EndsWith("b frame, b late", TakeCalls());
    }

    [Fact]
    public void A_pause_stops_all_but_overlays_and_a_paused_game_quits_without_a_second_callback()
    {
        Load([new Probe("game", Calls)], [new Canvas { RunsWhilePaused = true }, new Probe("ad", Calls)]);
        Calls.Clear();

        Stage.Pause("ad", isPlayerAway: false);
        Stage.Pause("minimised");
        // The "minimised" pause still holds, so the step reaches the overlay alone. Quit then adds
        // no call, as both probes already know that the player is away.
        Stage.Resume("ad");
        Step();
        Stage.Quit();

        Assert.Equal("game pause, ad pause, game away, ad away, ad frame, ad late", TakeCalls());
    }

    [Fact]
    public void The_player_is_away_from_the_first_pause_that_is_leaving_until_the_last_such_ends()
    {
        Load(new Node { new Probe("game", Calls) });
        Calls.Clear();

        Stage.Pause("ad", isPlayerAway: false);
        Stage.Pause("minimised");
        Stage.Pause("asleep");
        // "asleep" still keeps the player away, so "game back" waits for the next line. The "ad"
        // pause does not count as leaving, but holds the game until the end.
        Stage.Resume("minimised");
        Stage.Resume("asleep");
        Assert.True(Stage.IsPaused && !Stage.IsPlayerAway);
        Stage.Resume("ad");

        Assert.Equal("game pause, game away, game back, game resume", TakeCalls());
    }

    [Fact]
    public void A_subscription_ends_with_its_owner_and_lets_go_of_it()
    {
        var signal = new Signal<int>();
        var listener = LoadListener(signal);
        signal.Raise(1);

        // Loading an empty scene destroys the owner, so the raise of 2 finds no listener.
        Load();
        signal.Raise(2);
        GC.Collect();

        Assert.Equal("1", TakeCalls());
        Assert.False(listener.IsAlive);
    }

    [Fact]
    public void A_listener_removed_during_a_raise_is_not_called_and_one_added_waits()
    {
        var signal = new Signal();
        void Removed() => Calls.Add("removed");
        signal.ListenForever(() =>
        {
            signal.Forget(Removed);
            signal.ListenForever(() => Calls.Add("added"));
        });
        // Second in line, so the first listener removes it before its turn comes.
        signal.ListenForever(Removed);

        signal.Raise();

        Assert.Empty(Calls);
    }

    // The owner is never active, which must not keep it from being cleaned up.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LoadListener(Signal<int> signal)
    {
        // A local of this method alone: inlined, it might stay reachable from the caller past
        // GC.Collect. The lambda below captures the test and not the owner, so it does not keep
        // the owner alive either.
        var owner = new Owner();
        Load();
        Stage.Root.Add(new Node { owner }.Inactive());
        signal.Listen(owner, value => Calls.Add($"{value}"));
        return new WeakReference(owner);
    }
}
