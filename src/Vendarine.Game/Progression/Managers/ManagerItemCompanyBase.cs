namespace Quellory;

/// <summary>A manager who works for one company.</summary>
public abstract class ManagerItemCompanyBase : ManagerItemBase
{
    public required CompanyData m_Data { get; init; }

    /// <summary>What the manager does, with the company's name still to be filled in.</summary>
    protected abstract string Description { get; }

    protected override string Post => $"for {m_Data.CompanyDescription}";

    protected override void UpdateLocalization()
    {
        base.UpdateLocalization();
        m_DescriptionTxt.Text = Description.WithBusinessName(m_Data.CompanyDescription);
    }
}
