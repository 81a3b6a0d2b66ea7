namespace Spider.Game.Foundation;

/// <summary>The store a build is made for. The third store's value is kept for stored settings; no code tests it.</summary>
public enum DistChannel
{
    None = 0,
    Apple = 1,
    Google = 2,
    ThirdStore = 3,
}
