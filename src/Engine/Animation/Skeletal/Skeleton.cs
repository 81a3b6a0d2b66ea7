using System.Numerics;
using Spider.Engine.Core;

namespace Spider.Engine.Animation.Skeletal;

/// <summary>The current pose of one skeleton: bone values, world matrices, slot attachments and colours.</summary>
public sealed class Skeleton
{
    private readonly (float X, float Y, float Rotation, float ScaleX, float ScaleY)[] _bones;
    private readonly Matrix3x2[] _world;
    private readonly string?[] _attachments;
    private readonly Color[] _colors;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        _bones = new (float, float, float, float, float)[data.Bones.Count];
        _world = new Matrix3x2[data.Bones.Count];
        _attachments = new string?[data.Slots.Count];
        _colors = new Color[data.Slots.Count];
        SetToSetupPose();
    }

    public SkeletonData Data { get; }

    public void SetToSetupPose()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var b = Data.Bones[i];
            _bones[i] = (b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
        }
        for (var i = 0; i < _attachments.Length; i++)
        {
            _attachments[i] = Data.Slots[i].Attachment;
            _colors[i] = Data.Slots[i].Color;
        }
        UpdateWorld();
    }

    /// <summary>Poses the skeleton as <paramref name="animation"/> has it at <paramref name="time"/>, over the setup pose.</summary>
    public void Apply(SkeletonAnimationData animation, float time)
    {
        SetToSetupPose();
        foreach (var t in animation.Bones)
        {
            var setup = Data.Bones[t.Bone];
            _bones[t.Bone] = (
                setup.X + (t.X?.Evaluate(time) ?? 0),
                setup.Y + (t.Y?.Evaluate(time) ?? 0),
                setup.Rotation + (t.Rotate?.Evaluate(time) ?? 0),
                setup.ScaleX * (t.ScaleX?.Evaluate(time) ?? 1),
                setup.ScaleY * (t.ScaleY?.Evaluate(time) ?? 1));
        }
        foreach (var s in animation.Slots)
        {
            _attachments[s.Slot] = s.AttachmentAt(time, Data.Slots[s.Slot].Attachment);
            _colors[s.Slot] = s.ColorAt(time) ?? Data.Slots[s.Slot].Color;
        }
        UpdateWorld();
    }

    /// <summary>Bone space to skeleton space (the node's own space).</summary>
    public Matrix3x2 BoneWorld(int bone) => _world[bone];

    public Matrix3x2 BoneWorld(string bone)
    {
        var index = Data.Bones.ToList().FindIndex(b => b.Name == bone);
        if (index < 0) throw new ArgumentException($"Skeleton: no bone '{bone}'", nameof(bone));
        return _world[index];
    }

    public string? SlotAttachment(int slot) => _attachments[slot];

    public Color SlotColor(int slot) => _colors[slot];

    private void UpdateWorld()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (x, y, rotation, sx, sy) = _bones[i];
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            var parent = Data.Bones[i].Parent;
            _world[i] = parent < 0 ? local : local * _world[parent];
        }
    }
}
