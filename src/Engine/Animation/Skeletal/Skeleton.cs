namespace Spider.Engine.Animation.Skeletal;

/// <summary>The current pose of one skeleton: bone values, world matrices, slot attachments and colours.</summary>
public sealed class Skeleton
{
    private readonly (float X, float Y, float Rotation, float ScaleX, float ScaleY)[] bones;
    private readonly Matrix3x2[] world;
    private readonly string?[] attachments;
    private readonly Color[] colors;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        bones = new (float, float, float, float, float)[data.Bones.Count];
        world = new Matrix3x2[data.Bones.Count];
        attachments = new string?[data.Slots.Count];
        colors = new Color[data.Slots.Count];
        SetToSetupPose();
    }

    public SkeletonData Data { get; }

    public void SetToSetupPose()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var b = Data.Bones[i];
            bones[i] = (b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY);
        }
        for (var i = 0; i < attachments.Length; i++)
        {
            attachments[i] = Data.Slots[i].Attachment;
            colors[i] = Data.Slots[i].Color;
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
            bones[t.Bone] = (
                setup.X + (t.X?.Evaluate(time) ?? 0),
                setup.Y + (t.Y?.Evaluate(time) ?? 0),
                setup.Rotation + (t.Rotate?.Evaluate(time) ?? 0),
                setup.ScaleX * (t.ScaleX?.Evaluate(time) ?? 1),
                setup.ScaleY * (t.ScaleY?.Evaluate(time) ?? 1));
        }
        foreach (var s in animation.Slots)
        {
            attachments[s.Slot] = s.AttachmentAt(time, Data.Slots[s.Slot].Attachment);
            if (s.ColorAt(time) is { } color) colors[s.Slot] = color;
        }
    }

    /// <summary>Copies the local pose into <paramref name="into"/> (made or resized as needed).</summary>
    internal void Capture(ref SkeletonPose? into)
    {
        into ??= new SkeletonPose(bones.Length, attachments.Length);
        bones.CopyTo(into.Bones, 0);
        attachments.CopyTo(into.Attachments, 0);
        colors.CopyTo(into.Colors, 0);
    }

    internal void Restore(SkeletonPose pose)
    {
        pose.Bones.CopyTo(bones, 0);
        pose.Attachments.CopyTo(attachments, 0);
        pose.Colors.CopyTo(colors, 0);
    }

    /// <summary>Moves the current pose back towards <paramref name="from"/>: alpha 1 keeps the current pose, 0 gives <paramref name="from"/>; attachments follow the nearer one.</summary>
    internal void BlendFrom(SkeletonPose from, float alpha)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (a, b) = (from.Bones[i], bones[i]);
            bones[i] = (Blend(a.X, b.X, alpha), Blend(a.Y, b.Y, alpha), Blend(a.Rotation, b.Rotation, alpha), Blend(a.ScaleX, b.ScaleX, alpha), Blend(a.ScaleY, b.ScaleY, alpha));
        }
        for (var i = 0; i < attachments.Length; i++)
        {
            if (alpha < 0.5f) attachments[i] = from.Attachments[i];
            colors[i] = Color.Lerp(from.Colors[i], colors[i], alpha);
        }
    }

    /// <summary>Recomputes the bones' world matrices from their local values.</summary>
    public void UpdateWorld()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (x, y, rotation, sx, sy) = bones[i];
            var local = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(x, y);
            var parent = Data.Bones[i].Parent;
            world[i] = parent < 0 ? local : local * world[parent];
        }
    }

    private static float Blend(float from, float to, float alpha) => from + (to - from) * alpha;

    /// <summary>Bone space to skeleton space (the node's own space).</summary>
    public Matrix3x2 BoneWorld(int bone) => world[bone];

    public Matrix3x2 BoneWorld(string bone)
    {
        var index = Data.Bones.ToList().FindIndex(b => b.Name == bone);
        if (index < 0) throw new ArgumentException($"Skeleton: no bone '{bone}'", nameof(bone));
        return world[index];
    }

    public string? SlotAttachment(int slot) => attachments[slot];

    public Color SlotColor(int slot) => colors[slot];
}
