namespace Vendarine.Content;

/// <summary>What a row of the shop can sell for diamonds.</summary>
public enum ShopGoods { Multiplier3, Multiplier12, Multiplier27, SpeedUp, SpeedUpDeluxe, AdBoost, Warp1, Warp7, Warp14 }
