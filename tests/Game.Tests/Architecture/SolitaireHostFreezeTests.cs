using System.Reflection;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Architecture;

/// <summary>
/// The card game's host does not grow: later features reach the card game through their
/// controllers on the hub or the event buses. Shrinking it is welcome; lower the figure then.
/// </summary>
public sealed class SolitaireHostFreezeTests
{
    private const int FrozenMemberCount = 60;

    [Fact]
    public void The_host_has_no_more_members_than_when_it_was_frozen()
    {
        var members = new[] { typeof(ISolitaireHost) }
            .Concat(typeof(ISolitaireHost).GetInterfaces())
            .SelectMany(t => t.GetMembers(BindingFlags.Public | BindingFlags.Instance))
            .Where(m => m is not MethodInfo { IsSpecialName: true })
            .Select(m => $"{m.DeclaringType!.Name}.{m.Name}")
            .ToList();
        Assert.True(members.Count <= FrozenMemberCount,
            $"the host has {members.Count} members, frozen at {FrozenMemberCount}:\n" + string.Join("\n", members));
    }
}
