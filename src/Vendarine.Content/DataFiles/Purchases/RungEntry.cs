namespace Vendarine.Content;

/// <param name="Level">The megatoken level at which the rung is offered.</param>
internal sealed record RungEntry(int Level, int Bitcoins)
{
    public string TitleTerm => $"General/Megatokens/Rung{Level}";
}
