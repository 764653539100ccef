namespace Quellory;

/// <summary>A bonus that acts on one company, and is earned again in every run.</summary>
public interface IMacroBonusCompany
{
    void Activate(CompanyData data);
}
