namespace Spider.Engine.Ui;

/// <summary>A component that limits where the pointer can hit its node's children, such as a mask.</summary>
public interface IChildClip
{
    /// <summary>True when a canvas-space point may hit the children; asked during raycasts.</summary>
    bool AllowsChildHit(Vector2 canvasPoint);
}
