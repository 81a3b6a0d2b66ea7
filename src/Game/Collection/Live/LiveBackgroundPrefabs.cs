/*
 * Registers the build methods themselves, without calling them, under their backgrounds'
 * addresses; an address already held is skipped, so the earlier registration stands.
 */
using Spider.Engine.Resources;

namespace Spider.Game.Collection;

/// <summary>Registers each live background's template under its background's address.</summary>
public static class LiveBackgroundPrefabs
{
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        foreach (var (id, template) in LiveBackgrounds.Templates)
        {
            var address = LiveBackgrounds.GetPrefabAddress(id);
            if (!prefabs.Contains(address)) prefabs.Register(address, template);
        }
    }
}
