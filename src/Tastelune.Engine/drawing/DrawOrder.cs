/*
 * Walks the node tree depth first, gathers running components with their accumulated matrix, alpha
 * and clip, and sorts them by rank. The list is reused, so a span from Collect holds only until
 * the next Collect on the same instance.
 */
using System.Runtime.InteropServices;

namespace Tastelune.Engine;

/// <summary>The tree's running components of one kind from bottom to top: the order of drawing, and reversed, of tapping.</summary>
sealed class DrawOrder<T>(Func<Node, bool> enters) where T : Component
{
    readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Collect(Node root)
    {
        Layout.ArrangePending();
        entries.Clear();
        Visit(root, Matrix3x2.Identity, alpha: 1, root.Rect, order: 0);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    void Visit(Node node, in Matrix3x2 parent, float alpha, Rect clip, int order)
    {
        if (!node.Active || !enters(node))
            return;
        var matrix = node.LocalMatrix * parent;
        alpha *= Math.Min(node.Alpha, 1);
        order += node.Order;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // The summed order fills the high 32 bits and the list index the low ones, so equal
            // orders keep tree sequence although the sort is unstable: order 1 at index 2 ranks
            // 4294967298.
            if (node.Components[i] is T { IsRunning: true } component)
                entries.Add(new Entry(component, matrix, alpha, clip, (long)order << 32 | (uint)entries.Count));
        }

        // Narrowed only after the node's own components were added, so it binds the children
        // alone.
        if (node.ClipsChildren)
            clip = clip.Intersect(node.Rect.Transform(matrix));
        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.Child(i), matrix, alpha, clip, order);
    }

    public readonly record struct Entry(T Component, Matrix3x2 Matrix, float Alpha, Rect Clip, long Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
