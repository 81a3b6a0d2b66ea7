using System.Buffers;
using Spider.Engine.Scene;

namespace Spider.Engine.Input;

/// <summary>Finds and calls pointer handlers on nodes.</summary>
public static class ExecuteEvents
{
    /// <summary>The nearest node, from <paramref name="start"/> upwards, with a live <typeparamref name="T"/>; null when none.</summary>
    public static Node? GetHandler<T>(Node? start) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (HasHandler<T>(node)) return node;
        }
        return null;
    }

    public static bool HasHandler<T>(Node node) where T : class
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsActiveAndEnabled) return true;
        }
        return false;
    }

    /// <summary>Calls <paramref name="call"/> on every live <typeparamref name="T"/> of <paramref name="node"/>; false when it has none.</summary>
    public static bool Execute<T>(Node? node, Action<T> call) where T : class
    {
        if (node is null || node.IsDestroyed) return false;
        // A handler may add or remove components, so the calls go through a copy of the list: a
        // rented one, as a drag calls this every frame and a handler may call it again.
        var components = node.Components;
        var copy = ArrayPool<Component>.Shared.Rent(components.Count);
        var count = components.Count;
        for (var i = 0; i < count; i++) copy[i] = components[i];
        try
        {
            var any = false;
            for (var i = 0; i < count; i++)
            {
                if (copy[i] is not T handler || !copy[i].IsActiveAndEnabled) continue;
                call(handler);
                any = true;
            }
            return any;
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Component>.Shared.Return(copy);
        }
    }

    /// <summary>Finds the handler upwards from <paramref name="start"/> and calls it; returns the node that took the event.</summary>
    public static Node? ExecuteUpwards<T>(Node? start, Action<T> call) where T : class
    {
        var node = GetHandler<T>(start);
        Execute(node, call);
        return node;
    }
}
