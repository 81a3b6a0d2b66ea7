/*
 * Turns skeleton JSON into linked data in which bones and slots are referred to by list index
 * instead of by name. Parse deserializes the text, then reads bones, slots, attachments and
 * animations in that order, because slots need the bone index and animations need both the bone
 * and slot indexes. Names are resolved through Lookup, so a bad reference fails while loading and
 * not while posing. Skeleton sizes its arrays from these lists and uses the same indexes.
 */
using System.Text.Json;

namespace Spider.Engine.Animation.Skeletal;

/// <summary>
/// A skeleton read from our JSON format (described in SkeletonJson.cs): bones, slots, attachments
/// and named animations. Immutable once read; many <see cref="SkeletonAnimation"/> graphics can share one.
/// </summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonAnimationData> animations;
    private readonly Dictionary<string, AttachmentData> attachments;

    private SkeletonData(List<BoneData> bones, List<SlotData> slots, Dictionary<string, AttachmentData> attachments, Dictionary<string, SkeletonAnimationData> animations)
    {
        Bones = bones;
        Slots = slots;
        this.attachments = attachments;
        this.animations = animations;
    }

    public IReadOnlyList<BoneData> Bones { get; }

    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyDictionary<string, SkeletonAnimationData> Animations => animations;

    /// <summary>
    /// Slot and key attachment names are not checked in Parse; an unknown one gives null here, and
    /// SkeletonAnimation.OnDraw skips that slot.
    /// </summary>
    public AttachmentData? FindAttachment(string name) => attachments.GetValueOrDefault(name);

    /// <summary>Reads a skeleton; throws <see cref="FormatException"/> naming what is wrong when the text is not a valid skeleton.</summary>
    public static SkeletonData Parse(string json)
    {
        SkeletonFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json, SkeletonFile.TypeInfo);
        }
        catch (JsonException e)
        {
            throw new FormatException($"SkeletonData: not valid skeleton JSON ({e.Message})", e);
        }
        // The JSON literal null deserializes without an exception, so it has to be caught
        // separately.
        if (file is null) throw new FormatException("SkeletonData: the file is empty");
        var bones = ReadBones(file.Bones ?? []);
        // Maps each name to its list position, the number that slots and timelines store.
        var boneIndex = bones.Select((b, i) => (b.Name, i)).ToDictionary(p => p.Name, p => p.i);
        var slots = (file.Slots ?? []).Select(s => new SlotData(s.Name, Lookup(boneIndex, s.Bone, $"slot '{s.Name}'"), s.Attachment, ParseColor(s.Color))).ToList();
        var slotIndex = slots.Select((s, i) => (s.Name, i)).ToDictionary(p => p.Name, p => p.i);
        var attachments = (file.Attachments ?? []).ToDictionary(
            p => p.Key, p => new AttachmentData(p.Key, p.Value.Sprite, p.Value.X, p.Value.Y, p.Value.Rotation, p.Value.Width, p.Value.Height));
        var animations = (file.Animations ?? []).ToDictionary(p => p.Key, p => ReadAnimation(p.Key, p.Value, boneIndex, slotIndex));
        return new SkeletonData(bones, slots, attachments, animations);
    }

    private static List<BoneData> ReadBones(List<BoneEntry> entries)
    {
        var index = new Dictionary<string, int>();
        var bones = new List<BoneData>();
        foreach (var b in entries)
        {
            if (string.IsNullOrEmpty(b.Name)) throw new FormatException("SkeletonData: a bone has no name");
            // The index holds only the bones read so far, so a parent listed later, or the bone
            // itself, is rejected. Skeleton.UpdateWorld depends on this order: it multiplies by
            // the parent's world matrix, which must already be computed in the same pass.
            var parent = b.Parent is null ? -1 : Lookup(index, b.Parent, $"bone '{b.Name}' (parents must come first)");
            // The count before the add is the new bone's index, so this must run before the bone
            // is appended.
            if (!index.TryAdd(b.Name, bones.Count)) throw new FormatException($"SkeletonData: bone '{b.Name}' appears twice");
            bones.Add(new BoneData(b.Name, parent, b.X, b.Y, b.Rotation, b.ScaleX, b.ScaleY));
        }
        return bones;
    }

    private static SkeletonAnimationData ReadAnimation(string name, AnimationEntry entry, Dictionary<string, int> bones, Dictionary<string, int> slots)
    {
        var boneTimelines = (entry.Bones ?? []).Select(p => ReadBoneTimeline(p.Value, Lookup(bones, p.Key, $"animation '{name}'"))).ToList();
        // Sorting lets the file list keys in any order; SlotTimeline's searches stop at the first
        // later key and would go wrong on unsorted ones. OrderBy is stable, so keys with equal
        // times keep their file order.
        var slotTimelines = (entry.Slots ?? []).Select(p => new SlotTimeline(
            Lookup(slots, p.Key, $"animation '{name}'"),
            [.. (p.Value.Attachment ?? []).OrderBy(k => k.Time).Select(k => (k.Time, k.Name))],
            [.. (p.Value.Color ?? []).OrderBy(k => k.Time).Select(k => (k.Time, ParseColor(k.Color), k.Hold))])).ToList();
        var events = (entry.Events ?? []).OrderBy(e => e.Time).Select(e => new SkeletonEvent(e.Time, e.Name, e.Text)).ToList();
        return new SkeletonAnimationData(name, boneTimelines, slotTimelines, events);
    }

    /// <summary>
    /// Translate and scale keys each split into an X and a Y curve with the same times. ApplyOver
    /// adds rotation and translation to the setup pose but multiplies scale.
    /// </summary>
    private static BoneTimeline ReadBoneTimeline(BoneTimelineEntry entry, int bone) => new(
        bone,
        Curve(entry.Rotate, k => k.Value),
        Curve(entry.Translate, k => k.X),
        Curve(entry.Translate, k => k.Y),
        Curve(entry.Scale, k => k.X),
        Curve(entry.Scale, k => k.Y));

    /// <summary>
    /// Missing or empty keys give null, which ApplyOver treats as no change: 0 added or a factor of
    /// 1. The bone value a curve drives depends on its place in BoneTimeline, not on the property
    /// passed here.
    /// </summary>
    private static AnimationCurve? Curve(List<KeyEntry>? keys, Func<KeyEntry, float> value) =>
        keys is { Count: > 0 } ? new AnimationCurve("", AnimatedProperty.PositionX, keys.Select(k => new Keyframe(k.Time, value(k), k.Hold))) : null;

    private static int Lookup(Dictionary<string, int> index, string name, string where) =>
        index.TryGetValue(name, out var i) ? i : throw new FormatException($"SkeletonData: {where} names unknown '{name}'");

    private static Color ParseColor(string? hex) => hex is null ? Color.White : Color.FromHex(hex);
}
