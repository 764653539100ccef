/*
 * Shows name and state pairs as rows of plain text in a popup. Each call of Show replaces the rows
 * and opens the popup, and closing only deactivates it, so one instance serves again and again.
 */
namespace Vendarine.Content;

/// <summary>The state of the ad service and of each unit. For developers, so it is not translated.</summary>
public sealed class AdDebuggerView : ServicePopup, IAdDebuggerView
{
    private readonly Node m_Facts = Stack.Column(6);

    public AdDebuggerView() : base(titleTerm: null)
    {
        // Written straight into the label, as the base constructor got no term to translate.
        Title.Text = "Ad debugger";
        Body.Add(m_Facts);
        ClosedBy(() => IsActive = false);
    }

    public void Show(IReadOnlyList<(string Name, string State)> facts)
    {
        // Loops over a copy, because destroying a row may change the collection of children during
        // the loop.
        foreach (var row in m_Facts.Children.ToArray())
            row.Destroy();
        m_Facts.Add(facts.Select(fact => new Node(Place.Height(38))
        {
            new Box(Palette.Well, 10),
            new Label(TextStyles.Detail, fact.Name) { Align = Alignment.Start }.At(Place.Fill.Inset(14, 0, 100, 0)),
            new Label(TextStyles.Note, fact.State) { Align = Alignment.End }.At(Place.Right(14, 82)),
        }));
        IsActive = true;
    }
}
