namespace Spider.Game.Ui;

/// <summary>The paging carousel under the name the game's other screens use.</summary>
public sealed class GameObjectInfiniteScroll : ObjectInfiniteScroll
{
}
