namespace Vendarine.Content;

public static class Materials
{
    /// <summary>Grey is out of reach.</summary>
    public static readonly Material Grey = new() { Duotone = new Duotone(Color.Hex(0x2E3452), Color.White) };
}
