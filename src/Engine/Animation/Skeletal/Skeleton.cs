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
        ApplyOver(animation, time);
        UpdateWorld();
    }

    /// <summary>
    /// Sets the bones and slots that <paramref name="animation"/> animates to its values at
    /// <paramref name="time"/>, leaving the others as they are. Call <see cref="UpdateWorld"/> after the last one.
    /// </summary>
    public void ApplyOver(SkeletonAnimationData animation, float time)
    {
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
            if (s.ColorAt(time) is { } color) _colors[s.Slot] = color;
        }
    }

    /// <summary>Copies the local pose into <paramref name="into"/> (made or resized as needed).</summary>
    internal void Capture(ref SkeletonPose? into)
    {
        into ??= new SkeletonPose(_bones.Length, _attachments.Length);
        _bones.CopyTo(into.Bones, 0);
        _attachments.CopyTo(into.Attachments, 0);
        _colors.CopyTo(into.Colors, 0);
    }

    internal void Restore(SkeletonPose pose)
    {
        pose.Bones.CopyTo(_bones, 0);
        pose.Attachments.CopyTo(_attachments, 0);
        pose.Colors.CopyTo(_colors, 0);
    }

    /// <summary>Moves the current pose back towards <paramref name="from"/>: alpha 1 keeps the current pose, 0 gives <paramref name="from"/>; attachments follow the nearer one.</summary>
    internal void BlendFrom(SkeletonPose from, float alpha)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (a, b) = (from.Bones[i], _bones[i]);
            _bones[i] = (Blend(a.X, b.X, alpha), Blend(a.Y, b.Y, alpha), Blend(a.Rotation, b.Rotation, alpha), Blend(a.ScaleX, b.ScaleX, alpha), Blend(a.ScaleY, b.ScaleY, alpha));
        }
        for (var i = 0; i < _attachments.Length; i++)
        {
            if (alpha < 0.5f) _attachments[i] = from.Attachments[i];
            _colors[i] = Color.Lerp(from.Colors[i], _colors[i], alpha);
        }
    }

    /// <summary>Recomputes the bones' world matrices from their local values.</summary>
    public void UpdateWorld()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (x, y, rotation, sx, sy) = _bones[i];
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            var parent = Data.Bones[i].Parent;
            _world[i] = parent < 0 ? local : local * _world[parent];
        }
    }

    private static float Blend(float from, float to, float alpha) => from + (to - from) * alpha;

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
}
