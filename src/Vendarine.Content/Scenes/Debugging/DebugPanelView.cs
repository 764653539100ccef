/*
 * Assembles one card from a switch row and five buttons and keeps each of them as a property. No
 * action is attached here: whoever holds the view reaches the controls through those properties
 * and places Panel.
 */
namespace Vendarine.Content;

/// <summary>The tester's tools in the settings window.</summary>
public sealed class DebugPanelView
{
    /// <summary>
    /// The controls exist by now, because property initializers run before the constructor's body.
    /// Panel is set here since an initializer could not refer to them.
    /// </summary>
    public DebugPanelView() => Panel = new Card(
        Place.Height(0),
        Stack.Column(
            8,
            new Vector2(12, 12),
            new Label(TextStyles.Note.Light(), "Development build").At(Place.Height(20)),
            LocalTime,
            DebugButton.Row(SkipTutorials, AdDebugger),
            DebugButton.Row(Exception, Crash),
            DebugButton.Row(Wipe)),
        Palette.NightRaised);

    public Node Panel { get; }

    public SwitchRow LocalTime { get; } =
        new(Icons.Clock, new Label(TextStyles.Note, "Use local time") { Align = Alignment.Start }.At(Place.Fill), height: 50);

    public DebugButton SkipTutorials { get; } = new("Skip tutorials", Tone.Quiet);
    public DebugButton AdDebugger { get; } = new("Ad debugger", Tone.Quiet);
    public DebugButton Exception { get; } = new("Test exception", Tone.Quiet);
    public DebugButton Crash { get; } = new("Test crash", Tone.Quiet);
    public DebugButton Wipe { get; } = new("Wipe everything and quit", Tone.Alert);
}
