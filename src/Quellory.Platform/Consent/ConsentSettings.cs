namespace Quellory.Platform;

/// <summary>When the service fails, the update of the consent information ends in an error.</summary>
public sealed record ConsentSettings : ServiceSettings
{
    /// <summary>The player is asked with a form.</summary>
    public bool FormApplies { get; set; }

    /// <summary>The update succeeds, but the form does not open.</summary>
    public bool FormFails { get; set; }
}
