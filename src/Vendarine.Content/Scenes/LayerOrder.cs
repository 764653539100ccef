namespace Vendarine.Content;

/// <summary>How the top objects lie over each other. A world is at 0.</summary>
public static class LayerOrder
{
    public const int Windows = 100;

    public const int Startup = 150;

    /// <summary>What the outside services show.</summary>
    public const int Services = 200;

    /// <summary>What the player must hear of, whatever else is going on.</summary>
    public const int Notices = 300;
}
