using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Spider.Engine.Resources;

namespace Spider.Engine.Animation.Skeletal;

// Our skeleton file format (UTF-8 JSON). Units are canvas units, y up, angles in degrees
// counter-clockwise, times in seconds. Every field but the names may be left out.
//
// {
//   "bones": [                                   parents before children
//     { "name": "root" },
//     { "name": "arm", "parent": "root", "x": 0, "y": 40, "rotation": 0, "scaleX": 1, "scaleY": 1 }
//   ],
//   "slots": [                                   drawing order, back to front
//     { "name": "arm", "bone": "arm", "attachment": "arm", "color": "#FFFFFFFF" }
//   ],
//   "attachments": {                             a sprite placed on its slot's bone
//     "arm": { "sprite": "creature_arm", "x": 0, "y": 20, "rotation": 0, "width": 30, "height": 60 }
//   },
//   "animations": {
//     "wave": {
//       "bones": { "arm": {
//         "rotate":    [ { "time": 0, "value": 0 }, { "time": 0.5, "value": 30 } ],   added to the setup angle
//         "translate": [ { "time": 0, "x": 0, "y": 0 } ],                            added to the setup position
//         "scale":     [ { "time": 0, "x": 1, "y": 1 } ] } },                        multiplies the setup scale
//       "slots": { "arm": {
//         "attachment": [ { "time": 0.3, "name": null } ],                           null hides the slot
//         "color":      [ { "time": 0, "color": "#FFFFFFFF" } ] } },
//       "events": [ { "time": 0.25, "name": "step", "string": "left" } ]
//     }
//   }
// }
// Keys ease linearly to the next key; "hold": true on a key keeps its value until the next one.

internal sealed record SkeletonFile(
    List<BoneEntry>? Bones,
    List<SlotEntry>? Slots,
    Dictionary<string, AttachmentEntry>? Attachments,
    Dictionary<string, AnimationEntry>? Animations)
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        TypeInfoResolver = EngineJsonContext.Default,
    };

    public static readonly JsonTypeInfo<SkeletonFile> TypeInfo = (JsonTypeInfo<SkeletonFile>)Options.GetTypeInfo(typeof(SkeletonFile));
}

internal sealed record BoneEntry(string Name, string? Parent, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1);

internal sealed record SlotEntry(string Name, string Bone, string? Attachment, string? Color);

internal sealed record AttachmentEntry(string Sprite, float X = 0, float Y = 0, float Rotation = 0, float Width = 0, float Height = 0);

internal sealed record AnimationEntry(
    Dictionary<string, BoneTimelineEntry>? Bones,
    Dictionary<string, SlotTimelineEntry>? Slots,
    List<EventEntry>? Events);

internal sealed record BoneTimelineEntry(List<KeyEntry>? Rotate, List<KeyEntry>? Translate, List<KeyEntry>? Scale);

internal sealed record SlotTimelineEntry(List<AttachmentKeyEntry>? Attachment, List<ColorKeyEntry>? Color);

internal sealed record KeyEntry(float Time, float Value = 0, float X = 0, float Y = 0, bool Hold = false);

internal sealed record AttachmentKeyEntry(float Time, string? Name);

internal sealed record ColorKeyEntry(float Time, string Color, bool Hold = false);

internal sealed record EventEntry(float Time, string Name, [property: JsonPropertyName("string")] string? Text);
