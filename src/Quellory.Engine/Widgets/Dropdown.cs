namespace Quellory.Engine;

/// <summary>A button that opens a list of texts to choose one from.</summary>
public sealed class Dropdown : Button
{
    private readonly List<string> m_Options = [];
    private int m_Value;

    public Dropdown() => OnClick(() => List!.IsActive = !List.IsActive);

    public required Label Caption { get; init; }

    /// <summary>Active while the dropdown is open.</summary>
    public required Node List { get; init; }

    /// <summary>Adds the row of one option to the list and returns its button.</summary>
    public required Func<string, Button> AddRow { private get; init; }

    public Signal<int> ValueChanged { get; } = new();

    public IReadOnlyList<string> Options => m_Options;

    /// <summary>The index of the chosen option, or -1 for none.</summary>
    public int Value
    {
        get => m_Value;
        set
        {
            if (m_Value == value)
                return;
            SetValueWithoutNotify(value);
            ValueChanged.Raise(value);
        }
    }

    public string? SelectedText => m_Options.ElementAtOrDefault(m_Value);

    public void SetValueWithoutNotify(int value)
    {
        m_Value = value;
        Caption.Text = SelectedText;
    }

    public void AddOptions(IEnumerable<string> options)
    {
        foreach (string option in options)
        {
            int index = m_Options.Count;
            m_Options.Add(option);
            AddRow(option).OnClick(() =>
            {
                List.IsActive = false;
                Value = index;
            });
        }
        Caption.Text = SelectedText;
    }
}
