namespace Quellory;

/// <summary>The worlds. A member's name is also its scene's name and a part of its preference keys.</summary>
public enum LocationName
{
    Vendar,
    OwnBusiness,
    ConstructionEmpire,
}
