namespace Quellory;

/// <summary>The widgets that every row of a purchase list has, whatever it sells.</summary>
public sealed record BuyItemControls(Button Button, Label Title, Label Description, Label Cost);
