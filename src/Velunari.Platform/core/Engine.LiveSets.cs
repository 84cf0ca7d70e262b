namespace Velunari.Platform.Core;

public sealed partial class Engine
{
    // Counts changes to what a walk for live components sees: objects added, removed, moved or
    // shown and hidden, components added or removed. The frame's phases each want the live
    // components of one kind; while nothing of that changed, the last walk's list still holds.
    private long _treeVersion;

    /// <summary>Something a walk for live components would see differently has changed.</summary>
    internal void TreeChanged() => _treeVersion++;

    /// <summary>The live components of one kind, in tree order, walked for again only after the tree changed.</summary>
    internal sealed class LiveSet<T> where T : class
    {
        internal readonly List<T> Items = new();
        internal long Version = -1;
    }

    /// <summary>
    /// The components of a kind on active objects, in tree order, as <see cref="CollectLive{T}(List{T})"/>
    /// finds them. The list is the set's own: read it, do not change it or keep it past the frame.
    /// </summary>
    internal List<T> Live<T>(LiveSet<T> set) where T : class
    {
        if (set.Version != _treeVersion)
        {
            CollectLive(set.Items);
            set.Version = _treeVersion;
        }
        return set.Items;
    }
}
