namespace Spider.Game.Services;

/// <summary>The free-coin popup's open data: whether the window under the shop lacks a coin bar of its own.</summary>
public sealed record ShopFreeCoinUIData(bool needFakeFlyCoinBar);
