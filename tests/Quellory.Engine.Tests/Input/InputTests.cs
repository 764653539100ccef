namespace Quellory.Engine.Tests;

public class InputTests : StageTest
{
    private static readonly Vector2 s_Middle = new(100, 200);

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
        Stage.Input.PointerMove(s_Middle - new Vector2(0, 60));
        Step();

        Assert.Equal((0, ButtonState.Hovered), (area.Position, area.Content.Require<Button>().State));
        Assert.Empty(Calls);
    }

    private Button NoteButton(string name) => new Button().OnClick(() => Calls.Add(name));

    private ScrollArea LoadList()
    {
        var content = NoteButton("row").At(Place.Height(2000));
        var area = new ScrollArea { Content = content };
        Load(new Node(Place.Fill.Inset(0, 50)) { new Mask(), area, content });
        return area;
    }
}
