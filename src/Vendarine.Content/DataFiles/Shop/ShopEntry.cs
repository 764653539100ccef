namespace Vendarine.Content;

/// <param name="Cost">In diamonds.</param>
public sealed record ShopEntry(ShopGoods Sells, int Cost);
