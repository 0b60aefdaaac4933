using System.Diagnostics.CodeAnalysis;

namespace Tastelune.Engine;

/// <summary>A node, or a component standing for its node: whatever a view can place.</summary>
public interface IElement
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

/// <summary>The words views are written in. Each answers the element itself, keeping its type.</summary>
public static class Elements
{
    /// <summary>False for null and for anything that has been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    /// <summary>Null for anything that has been removed.</summary>
    public static T? OrNull<T>(this T? element) where T : class, IElement => element.Exists() ? element : null;

    public static void SetActive(this Component component, bool active) => component.Node.SetActive(active);

    extension<T>(T element) where T : IElement
    {
        public T Named(string name) => element.Set(name, static (node, value) => node.Name = value);

        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position) => element.Set(position, static (node, value) => node.Position = value);

        /// <summary>Places it relative to an edge or corner of its parent, such as the window's.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            element.At(x, y).Set(anchor, static (node, value) => node.Anchor = value);

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height) =>
            element.Set(new Vector2(width, height), static (node, value) => node.Size = value);

        /// <summary>Makes it follow its parent's rectangle, less a margin on each side.</summary>
        public T Stretched(float marginX = 0, float marginY = 0) =>
            element.Set(new Vector2(marginX, marginY), static (node, value) => (node.StretchMargin, node.Anchor) = (value, Edge.Center));

        public T Pivoted(Vector2 pivot) => element.Set(pivot, static (node, value) => node.Pivot = value);

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y) => element.Set(new Vector2(x, y), static (node, value) => node.Scale = value);

        public T Rotated(float degrees) => element.Set(degrees, static (node, value) => node.Rotation = value);

        public T Faded(float alpha) => element.Set(alpha, static (node, value) => node.Alpha = value);

        public T Ordered(int order) => element.Set(order, static (node, value) => node.Order = value);

        public T Clipped() => element.Set(true, static (node, value) => node.ClipsChildren = value);

        public T Hidden() => element.Set(false, static (node, value) => node.SetActive(value));

        /// <summary>Adds children, later ones on top.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                element.Node.Add(child);
            return element;
        }

        /// <summary>Puts one more component on its node.</summary>
        public T And(Component component) => element.Set(component, static (node, value) => node.Attach(value));

        // The value is passed rather than captured, since animations use these words every frame.
        T Set<TValue>(TValue value, Action<Node, TValue> change)
        {
            change(element.Node, value);
            return element;
        }
    }
}
