namespace Spider.Game.Foundation;

/// <summary>A behaviour that takes a 2D value from a <see cref="Vector2ActionTween"/>.</summary>
public abstract class BaseHasVector2Action : Behaviour
{
    /// <summary>Runs on every frame of the tween with the value of that frame.</summary>
    public abstract void SetPos(Vector2 value);
}
