using System.Globalization;

namespace Spider.ContentGen.Garden;

/// <summary>
/// A plant's skeleton in the engine's JSON: the root part stands still, the top part sways on its
/// bone ("bide", looping) and bounces once when shown or touched ("dianji").
/// </summary>
internal static class PlantSkeleton
{
    public static string Json(string root, float rootW, float rootH, string top, float topW, float topH, float topY) => string.Create(CultureInfo.InvariantCulture, $$"""
{
  "bones": [
    { "name": "root" },
    { "name": "sway", "parent": "root", "x": 0, "y": {{rootH * 0.3f}} }
  ],
  "slots": [
    { "name": "base", "bone": "root", "attachment": "base" },
    { "name": "top", "bone": "sway", "attachment": "top" }
  ],
  "attachments": {
    "base": { "sprite": "{{root}}", "x": 0, "y": {{rootH / 2}}, "width": {{rootW}}, "height": {{rootH}} },
    "top": { "sprite": "{{top}}", "x": 0, "y": {{topY - rootH * 0.3f}}, "width": {{topW}}, "height": {{topH}} }
  },
  "animations": {
    "bide": { "bones": { "sway": {
      "rotate": [ { "time": 0, "value": 0 }, { "time": 0.9, "value": 2.5 }, { "time": 1.8, "value": -2.5 }, { "time": 2.4, "value": 0 } ] } } },
    "dianji": { "bones": { "sway": {
      "scale": [ { "time": 0, "x": 1, "y": 1 }, { "time": 0.12, "x": 1.12, "y": 0.86 }, { "time": 0.3, "x": 0.94, "y": 1.1 }, { "time": 0.5, "x": 1, "y": 1 } ] } } }
  }
}
""");
}
