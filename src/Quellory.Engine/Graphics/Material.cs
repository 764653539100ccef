namespace Quellory.Engine;

/// <summary>How a graphic is shaded. Graphics that share a material share its floats; <see cref="Copy"/> gives one its own.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> m_Floats = [];
    private readonly List<Graphic> m_Users = [];

    public Duotone? Duotone { get; init; }

    public Gleam? Gleam { get; init; }

    public MaskTest MaskTest { get; init; } = MaskTest.Equal;

    public float GetFloat(string name) => m_Floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (m_Floats.TryGetValue(name, out float old) && old == value)
            return;
        m_Floats[name] = value;
        foreach (var user in m_Users)
            user.Invalidate();
    }

    public Material Copy(MaskTest? maskTest = null)
    {
        var copy = new Material { Duotone = Duotone, Gleam = Gleam, MaskTest = maskTest ?? MaskTest };
        foreach (var (name, value) in m_Floats)
            copy.m_Floats[name] = value;
        return copy;
    }

    // Only a gleam reads the floats. Any other material may be shared for good, and so must not hold on to its graphics.
    internal void AddUser(Graphic graphic)
    {
        if (Gleam is not null)
            m_Users.Add(graphic);
    }

    internal void RemoveUser(Graphic graphic)
    {
        if (Gleam is not null)
            m_Users.Remove(graphic);
    }
}
