namespace Vendarine.Content;

/// <summary>Tells whenever its node comes or goes.</summary>
public sealed class Presence(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
