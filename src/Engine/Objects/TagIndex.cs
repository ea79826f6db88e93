using System.Runtime.InteropServices;

namespace Engine.Objects;

/// <summary>
/// The objects carrying each tag (all but "Untagged"), so a search by tag looks at those objects instead of
/// walking every object of the loaded scenes. Answers come in the walk's order: scene (active, then the kept one),
/// root order, then depth-first in child order.
/// </summary>
internal static class TagIndex
{
    private static readonly Dictionary<string, HashSet<GameObject>> ByTag = new(StringComparer.Ordinal);
    private static readonly List<GameObject> Dead = new();
    private static readonly List<Transform> PathA = new();
    private static readonly List<Transform> PathB = new();
    private static readonly Comparison<GameObject> WalkOrder = CompareWalkOrder;

    /// <summary>False for "Untagged": nearly every object has it, so that search still walks the scenes.</summary>
    public static bool Covers(string tag) => !string.Equals(tag, GameObject.Untagged, StringComparison.Ordinal);

    public static void Retag(GameObject go, string oldTag, string newTag)
    {
        if (Covers(oldTag) && ByTag.TryGetValue(oldTag, out var old))
            old.Remove(go);
        if (!Covers(newTag))
            return;
        if (!ByTag.TryGetValue(newTag, out var set))
            ByTag[newTag] = set = new HashSet<GameObject>();
        set.Add(go);
    }

    public static void Remove(GameObject go) => Retag(go, go.tag, GameObject.Untagged);

    /// <summary>Adds the active objects of the loaded scenes with this tag, in the walk's order.</summary>
    public static void Collect(string tag, List<GameObject> results)
    {
        if (!ByTag.TryGetValue(tag, out var set))
            return;
        var start = results.Count;
        foreach (var go in set)
        {
            if (go.State == ObjectState.Destroyed)
                Dead.Add(go);
            else if (go.activeInHierarchy && SceneManager.RankOf(go.Scene) >= 0)
                results.Add(go);
        }
        foreach (var go in Dead)
            set.Remove(go);
        Dead.Clear();
        if (results.Count - start > 1)
            CollectionsMarshal.AsSpan(results)[start..].Sort(WalkOrder); // a comparer would cost a delegate a sort
    }

    public static void Reset() => ByTag.Clear();

    // Scene rank, then root order, then child order from the roots down; a parent before its children.
    private static int CompareWalkOrder(GameObject a, GameObject b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        var byScene = SceneManager.RankOf(a.Scene).CompareTo(SceneManager.RankOf(b.Scene));
        if (byScene != 0)
            return byScene;
        PathFromRoot(a.transform, PathA);
        PathFromRoot(b.transform, PathB);
        try
        {
            var byRoot = PathA[0].gameObject.RootSequence.CompareTo(PathB[0].gameObject.RootSequence);
            if (byRoot != 0 || !ReferenceEquals(PathA[0], PathB[0]))
                return byRoot;
            var depth = Math.Min(PathA.Count, PathB.Count);
            for (var i = 1; i < depth; i++)
            {
                if (!ReferenceEquals(PathA[i], PathB[i]))
                    return PathA[i].SiblingIndex.CompareTo(PathB[i].SiblingIndex);
            }
            return PathA.Count.CompareTo(PathB.Count);
        }
        finally
        {
            PathA.Clear();
            PathB.Clear();
        }
    }

    private static void PathFromRoot(Transform t, List<Transform> path)
    {
        for (var at = t; at is not null; at = at.parent)
            path.Add(at);
        path.Reverse();
    }
}
