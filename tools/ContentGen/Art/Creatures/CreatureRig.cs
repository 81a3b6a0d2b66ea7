using System.Text.Json;
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// One creature made for the skeletal runtime: bones at setup positions (given in the creature's
/// own space, y up, origin at its node's pivot), parts painted as vector shapes in that space and
/// cut out as pictures placed on their bones, and named animations of bone turns and scales.
/// Writes the skeleton file and every part's picture.
/// </summary>
internal sealed class CreatureRig(string name)
{
    private readonly List<(string Name, string? Parent, SKPoint At)> bones = [];
    private readonly List<CreaturePart> parts = [];
    private readonly List<CreatureAnimation> animations = [];

    public string Name => name;

    public static string SkeletonAddress(string creature) => $"Skeleton_Creature_{creature}";

    public static string PartAddress(string creature, string part) => $"Images_Creature_{creature}_{part}";

    /// <summary>A bone whose setup position is <paramref name="x"/>, <paramref name="y"/> in the creature's space.</summary>
    public CreatureRig Bone(string bone, string? parent, float x, float y)
    {
        bones.Add((bone, parent, new SKPoint(x, y)));
        return this;
    }

    /// <summary>A part drawn back to front in the order added, painted by <paramref name="paint"/> in creature space inside <paramref name="area"/> (left, lowest y, right, highest y).</summary>
    public CreatureRig Part(string part, string bone, SKRect area, Action<SKCanvas> paint)
    {
        parts.Add(new CreaturePart(part, bone, area, paint));
        return this;
    }

    public CreatureRig Animation(CreatureAnimation animation)
    {
        animations.Add(animation);
        return this;
    }

    public void Write(ContentWriter output, string folder)
    {
        output.WriteText($"{folder}/{SkeletonAddress(name)}.json", SkeletonJson());
        foreach (var part in parts) output.WriteBytes(ArtAddresses.File(folder, PartAddress(name, part.Name)), part.Png());
    }

    private SKPoint BoneAt(string bone) => bones.First(b => b.Name == bone).At;

    private string SkeletonJson()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteBones(json);
            WriteSlots(json);
            WriteAttachments(json);
            json.WriteStartObject("animations");
            foreach (var animation in animations) animation.Write(json);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    private void WriteBones(Utf8JsonWriter json)
    {
        json.WriteStartArray("bones");
        foreach (var (bone, parent, at) in bones)
        {
            var local = parent is null ? at : at - BoneAt(parent);
            json.WriteStartObject();
            json.WriteString("name", bone);
            if (parent is not null) json.WriteString("parent", parent);
            json.WriteNumber("x", Round(local.X));
            json.WriteNumber("y", Round(local.Y));
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private void WriteSlots(Utf8JsonWriter json)
    {
        json.WriteStartArray("slots");
        foreach (var part in parts)
        {
            json.WriteStartObject();
            json.WriteString("name", part.Name);
            json.WriteString("bone", part.Bone);
            json.WriteString("attachment", part.Name);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private void WriteAttachments(Utf8JsonWriter json)
    {
        json.WriteStartObject("attachments");
        foreach (var part in parts)
        {
            var offset = new SKPoint(part.Area.MidX, part.Area.MidY) - BoneAt(part.Bone);
            json.WriteStartObject(part.Name);
            json.WriteString("sprite", PartAddress(name, part.Name));
            json.WriteNumber("x", Round(offset.X));
            json.WriteNumber("y", Round(offset.Y));
            json.WriteNumber("width", Round(part.Area.Width));
            json.WriteNumber("height", Round(part.Area.Height));
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    internal static double Round(float value) => Math.Round(value, 3);
}
