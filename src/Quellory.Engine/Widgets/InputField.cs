namespace Quellory.Engine;

/// <summary>One line of text that the player types at the end of, after clicking it.</summary>
public sealed class InputField : Button, ITextReceiver, ILatePerFrame
{
    public required Label Label { get; init; }

    /// <summary>Active while the field takes typing.</summary>
    public Node? Caret { get; init; }

    public int MaxLength { get; init; } = 32;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    public void OnText(string text) => Text += text;

    public void OnKey(Key key)
    {
        if (key == Key.Enter)
            Stage.Current.Input.Selected = null;
        else if (Text != "")
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
    }

    public void OnLateFrame() => Caret?.IsActive = Stage.Current.Input.Selected == this;
}
