namespace Spider.Game.Foundation;

/// <summary>
/// The rotation as a normalised blend of two quaternions, so it takes the shorter way round. Nodes
/// turn only in the screen plane: the end is the turn about Z of the given Euler angles.
/// </summary>
public sealed class RotateTween(RectTransform trans, Vector3 endEuler, float interval)
    : ValueTween<Quaternion>(trans, interval, AboutZ(trans.Rotation), AboutZ(endEuler.Z))
{
    public RectTransform trans { get; } = trans;

    protected override Quaternion CurrentValue => AboutZ(trans.Rotation);

    public override void DoUpdate(float progress) =>
        trans.Rotation = ZAngle(Quaternion.Lerp(startValue, endValue, Math.Clamp(progress, 0, 1)));

    public override void Complete() => trans.Rotation = ZAngle(endValue);

    internal static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

    internal static float ZAngle(Quaternion rotation) => 2 * MathF.Atan2(rotation.Z, rotation.W) * 180 / MathF.PI;
}
