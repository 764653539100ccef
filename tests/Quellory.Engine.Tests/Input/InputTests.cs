/*
 * Sends pointer, wheel and key input to a Stage and checks which controls answer. Buttons made by
 * NoteButton add their name to Calls, so the order and number of clicks can be compared as one
 * text. Input is taken in by the step that follows it, so the length of that step also sets the
 * time of a click. Several tests concern runs of quick clicks: the count handed to PointerDown
 * tells which click of the run it is, and a control that comes under the pointer during a run may
 * have to let the rest of it pass.
 */
namespace Quellory.Engine.Tests;

public class InputTests : StageTest
{
    private static readonly Vector2 s_Middle = new(100, 200);

    /// <summary>
    /// The front button covers the back one. A group that blocks the pointer but is not
    /// interactable swallows the click; one that does not block lets it through to the back.
    /// </summary>
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void A_transparency_group_decides_who_gets_a_click(bool isInteractable, bool blocksPointer, string clicked)
    {
        var group = new TransparencyGroup { Interactable = isInteractable, BlocksPointer = blocksPointer };
        Load([NoteButton("back")], [group, new Node { NoteButton("front") }]);

        Stroke(s_Middle);

        Assert.Equal(clicked, TakeCalls());
    }

    [Fact]
    public void In_a_scroll_area_a_shaky_press_clicks_and_a_drag_scrolls_and_glides()
    {
        var area = LoadList();
        Stroke(s_Middle, s_Middle + new Vector2(2, 3));
        Assert.Equal(("row", 0), (TakeCalls(), area.Position));

        Stroke(s_Middle, s_Middle - new Vector2(0, 30), s_Middle - new Vector2(0, 60));
        float released = area.Position;
        Step(120);

        Assert.Empty(Calls);
        Assert.InRange(released, 60, 90);
        Assert.InRange(area.Position, released + 50, area.Range);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_the_mask_keeps_hidden_rows_from_the_pointer()
    {
        var area = LoadList();
        Stage.Input.Wheel(s_Middle, -100);
        Step(60);
        Stroke(new Vector2(100, 20));

        // The viewport is 400 - 2 * 50 = 300 high and the content 2000, which leaves 1700 to
        // scroll. The press at Y = 20 is above the viewport, where the scrolled row lies but is
        // masked.
        Assert.Equal((1700, 0), (area.Position, area.VerticalNormalizedPosition));
        Assert.Empty(Calls);
    }

    [Fact]
    public void Input_follows_the_canvas_in_a_larger_wider_window()
    {
        Stage.Viewport.PixelSize = new Vector2(1000, 800);
        var field = new InputField { Label = new Label(Style) };
        Load(field.At(Place.TopLeft(0, 0, 50, 50)));

        Stage.Input.TypeText("lost");
        // The canvas of 200 by 400 is shown at twice its size in the middle, from X = 300 on, so
        // this press is at (45, 45) in it, just inside the field.
        Stroke(new Vector2(390, 90));
        Stage.Input.TypeText("125");
        Stage.Input.PressKey(Key.Backspace);
        Step();

        Assert.Equal("12", field.Text);
    }

    [Fact]
    public void A_button_under_a_resting_pointer_shows_hover_whenever_it_can_be_pressed()
    {
        var (button, group) = (new Button(), new TransparencyGroup());
        Load([group, button]);
        Stroke(s_Middle);

        // Off and on again without a pointer move: the hover must come back by itself.
        button.Enabled = false;
        button.Enabled = true;
        Step(30);
        Assert.Equal(ButtonState.Hovered, button.State);

        group.Interactable = false;
        Step(30);
        Assert.Equal(ButtonState.Normal, button.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_whose_release_never_comes_ends_with_a_pause_or_the_loss_of_focus(bool pauses)
    {
        var area = LoadList();
        Stage.Input.PointerDown(s_Middle);
        Step();

        if (pauses)
            Stage.Pause(this);
        else
            Stage.SetFocus(false);
        Stage.Resume(this);
        // A press still held would turn this move into a drag of 60 and leave the button pressed.
        Stage.Input.PointerMove(s_Middle - new Vector2(0, 60));
        Step();

        Assert.Equal((0, ButtonState.Hovered), (area.Position, area.Content.Require<Button>().State));
        Assert.Empty(Calls);
    }

    // A buy button whose question opens over it, a column of rows that hide once bought, and two level buttons side by
    // side. The clicks move by some units each, and the desktop counts them all as one quick run.
    [Theory]
    [InlineData(50, 50, 2, 0.12, "buy")]
    [InlineData(50, 50, 4, 0.12, "buy")]
    [InlineData(50, 50, 2, 0.32, "buy, yes")]
    [InlineData(50, 50, 2, 0.4, "buy, yes")]
    [InlineData(50, 150, 2, 0.15, "row 0")]
    [InlineData(50, 150, 4, 0.3, "row 0")]
    [InlineData(50, 150, 4, 0.4, "row 0, row 1")]
    [InlineData(50, 350, 10, 0.005, "level, level, level, level, level, level, level, level, level, level")]
    [InlineData(90, 350, 2, 0.15, "level, next", 20)]
    public void Quick_clicks_at_one_spot_answer_no_question_unseen_and_reach_no_control_that_slid_under_them(
        float x, float y, int times, double secondsApart, string calls, float moved = 0)
    {
        // The yes button lies right over buy. Four clicks 0.12 s apart, the last 0.36 s after the
        // first, still give only buy, though two clicks 0.32 s apart reach yes: a quick run is
        // held back as long as it goes on, not just for a fixed time.
        var question = new Node
        {
            TransparencyGroup.Hidden(), new PressShield(), new PointerBlocker(), NoteButton("yes").At(Place.Height(100)),
        };
        var rows = Enumerable.Range(0, 2).Select(row => new Node(Place.Height(100)) { NoteButton($"row {row}") }).ToArray();
        // Once row 0 hides, the column moves row 1 up to between 100 and 200, under the pointer at
        // 150.
        foreach (var row in rows)
            row.Require<Button>().OnClick(() => row.IsActive = false);
        Load(
            NoteButton("buy").OnClick(() => question.Require<TransparencyGroup>().SetShown(true)).At(Place.Height(100)),
            new Node(Place.Top(100, 200)) { new ColumnLayout() }.With(rows),
            NoteButton("level").At(Place.BottomLeft(0, 0, 100, 100)),
            NoteButton("next").At(Place.BottomRight(0, 0, 100, 100)),
            question);

        for (int click = 1; click <= times; click++)
        {
            // With 20 units a click, X goes from 90 to 110, over the border at 100 between level
            // and next. Here the pointer moved and not the control, so the click counts.
            var spot = new Vector2(x + (click - 1) * moved, y);
            Stage.Input.PointerDown(spot, click);
            Stage.Input.PointerUp(spot);
            Stage.Step(secondsApart);
        }

        Assert.Equal(calls, TakeCalls());
    }

    [Fact]
    public void A_quick_run_of_clicks_that_began_on_nothing_goes_on_to_the_control_that_comes_under_it()
    {
        var curtain = new Node { new PointerBlocker() };
        Load(NoteButton("under").At(Place.Fill), curtain);
        for (int click = 1; click <= 3; click++)
        {
            Stage.Input.PointerDown(s_Middle, click);
            Stage.Input.PointerUp(s_Middle);
            Stage.Step(0.15);
            // Lifts the curtain after the first click. That one met no control, so the next two
            // are free to reach the button.
            curtain.IsActive = false;
        }

        Assert.Equal("under, under", TakeCalls());
    }

    // A run of five clicks 100 ms apart, from some time after a window is shown, and one more click a second later. On
    // the road of a cover the window has been there all along, under a cover that lifts; on the others a cover lies under
    // the window, and hides nothing of it.
    [Theory]
    [InlineData("node", 0.15, "yes")]
    [InlineData("group", 0.15, "yes")]
    [InlineData("canvas", 0.15, "yes")]
    [InlineData("cover", 0.15, "yes")]
    [InlineData("group", -0.05, "yes")]
    [InlineData("cover", -0.05, "yes")]
    [InlineData("canvas", 0.4, "yes, yes, yes, yes, yes, yes")]
    [InlineData("cover", 0.4, "yes, yes, yes, yes, yes, yes")]
    public void A_window_takes_no_click_of_a_run_that_it_held_back_on_whichever_road_it_came_into_view(
        string road, double runStart, string calls)
    {
        var (canvas, group) = (new Canvas { Enabled = road != "canvas" }, road == "group" ? TransparencyGroup.Hidden() : new());
        var window = new Node { canvas, group, new PressShield(), NoteButton("yes").At(Place.Fill) };
        window.IsActive = road != "node";
        var cover = new Node { new Cover(), new PointerBlocker() };
        // What is loaded last lies on top: the cover on its own road, the window on the others.
        Load(road == "cover" ? [window, cover] : [cover, window]);
        Stage.Step(1);

        // The window is shown at 0 s.
        double now = -0.1;
        for (int click = 1; click <= 6; click++)
        {
            // A start of -0.05 gives clicks at -0.05, 0.05, 0.15, 0.25 and 0.35 s, the first of
            // them before the window shows, and the sixth at 1.35 s.
            double at = click <= 5 ? runStart + (click - 1) * 0.1 : runStart + 1.4;
            if (now < 0 && at >= 0)
            {
                Stage.Step(-now);
                (now, window.IsActive, canvas.Enabled, cover.IsActive) = (0, true, true, road != "cover");
                group.SetShown(true);
            }
            // The sixth click counts from 1 again, as a run of its own, and so is answered.
            Stage.Input.PointerDown(s_Middle, click <= 5 ? click : 1);
            Stage.Input.PointerUp(s_Middle);
            Stage.Step(at - now);
            now = at;
        }

        Assert.Equal(calls, TakeCalls());
    }

    [Fact]
    public void A_quick_run_begun_on_a_stand_in_goes_on_on_the_control_that_it_stands_for()
    {
        var real = NoteButton("real");
        var standIn = NoteButton("stand-in");
        // Without this link the second and third click, 0.15 s apart, would be held back as they
        // are for a row that slid under the pointer.
        standIn.StandsFor = real;
        standIn.OnClick(() => standIn.Node.IsActive = false);
        Load(real.At(Place.Fill), standIn.At(Place.Fill));
        for (int click = 1; click <= 3; click++)
        {
            Stage.Input.PointerDown(s_Middle, click);
            Stage.Input.PointerUp(s_Middle);
            Stage.Step(0.15);
        }

        Assert.Equal("stand-in, real, real", TakeCalls());
    }

    [Fact]
    public void Keys_reach_no_field_of_a_window_that_has_only_just_been_shown()
    {
        var field = new InputField { Label = new Label(Style) };
        var group = new TransparencyGroup();
        Load(new Node { group, new PressShield(), field.At(Place.Fill) });
        Stage.Step(0.4);
        Stroke(s_Middle);
        Stage.Input.TypeText("a");
        Step();

        // Hidden and shown with no step between, which still starts the wait anew. The field stays
        // selected: b comes 0.15 s after the showing and is lost, c at 0.35 s is taken without a
        // new press.
        group.SetShown(false);
        group.SetShown(true);
        Stage.Input.TypeText("b");
        Stage.Step(0.15);
        Stage.Input.TypeText("c");
        Stage.Step(0.2);

        Assert.Equal("ac", field.Text);
    }

    private Button NoteButton(string name) => new Button().OnClick(() => Calls.Add(name));

    private ScrollArea LoadList()
    {
        // The whole content is one button, so a click anywhere in the list gives row.
        var content = NoteButton("row").At(Place.Height(2000));
        var area = new ScrollArea { Content = content };
        Load(new Node(Place.Fill.Inset(0, 50)) { new Mask(), area, content });
        return area;
    }
}
