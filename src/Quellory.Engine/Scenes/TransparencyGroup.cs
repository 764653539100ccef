namespace Quellory.Engine;

/// <summary>Fades everything at and below its node, and decides whether it takes part in pointer input.</summary>
public sealed class TransparencyGroup : Component
{
    public float Opacity
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NodeOrNull?.InvalidatePaint();
        }
    } = 1;

    /// <summary>When false the controls below ignore the pointer, though they still stop it.</summary>
    public bool Interactable { get; set => Switch(ref field, value); } = true;

    /// <summary>When false the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set => Switch(ref field, value); } = true;

    /// <summary>When, on the real clock, the controls below last came to take presses: for a window that must be seen.</summary>
    internal double TakesInputSince { get; private set; }

    private bool TakesInput => Interactable && BlocksPointer;

    public static TransparencyGroup Hidden() => new() { Opacity = 0, Interactable = false, BlocksPointer = false };

    /// <summary>Fully there, or fully gone: opacity and both input switches together.</summary>
    public void SetShown(bool isShown)
    {
        Opacity = isShown ? 1 : 0;
        Interactable = BlocksPointer = isShown;
    }

    protected override void OnEnable() => TakesInputSince = Now;

    private static double Now => Stage.CurrentOrNull?.Clock.Real ?? 0;

    private void Switch(ref bool input, bool value)
    {
        bool tookInput = TakesInput;
        input = value;
        if (!tookInput && TakesInput)
            TakesInputSince = Now;
    }
}
