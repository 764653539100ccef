namespace Quellory;

/// <summary>The start-all button: the queue of companies that wait for a tap. Each press starts the newest of them.</summary>
public sealed class StarterAllCompany : Component
{
    private readonly List<Company> m_List = [];

    public required Label m_Counter { private get; init; }

    /// <summary>On a node of its own, which is hidden while nothing waits.</summary>
    public required Button m_Bttn { private get; init; }

    public required Image m_Ico { private get; init; }

    public void AddCompany(Company company)
    {
        if (m_List.Contains(company))
            return;
        m_List.Add(company);
        Refresh();
    }

    public void RemoveCompany(Company company)
    {
        if (m_List.Remove(company))
            Refresh();
    }

    public void OnClick() => StartCompany();

    public void StartCompany()
    {
        if (m_List is [.., var newest])
            newest.OnPress();
    }

    public void Refresh()
    {
        m_Bttn.Node.IsActive = m_List.Count > 0;
        m_Counter.Text = ScriptLocalization.General_Main.MASSIVE.WithCount(m_List.Count);
        if (m_List is [.., var newest])
            m_Ico.Sprite = newest.Icon;
    }

    protected override void OnStart()
    {
        m_Bttn.Clicked.Listen(this, OnClick);
        Host.Current.Localization.LanguageChanged.Listen(this, Refresh);
        Refresh();
    }
}
