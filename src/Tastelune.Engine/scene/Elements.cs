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
        public T Named(string name) => element.Set(node => node.Name = name);

        public T At(float x, float y) => element.At(new Vector2(x, y));

        public T At(Vector2 position) => element.Set(node => node.Position = position);

        /// <summary>Places it relative to an edge or corner of its parent, such as the window's.</summary>
        public T At(Vector2 anchor, float x, float y) => element.At(x, y).Set(node => node.Anchor = anchor);

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float width, float height) => element.Set(node => node.Size = new Vector2(width, height));

        /// <summary>Makes it follow its parent's rectangle, less a margin on each side.</summary>
        public T Stretched(float marginX = 0, float marginY = 0) =>
            element.Set(node => (node.StretchMargin, node.Anchor) = (new Vector2(marginX, marginY), Edge.Center));

        public T Pivoted(Vector2 pivot) => element.Set(node => node.Pivot = pivot);

        public T Scaled(float scale) => element.Scaled(scale, scale);

        public T Scaled(float x, float y) => element.Set(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => element.Set(node => node.Rotation = degrees);

        public T Faded(float alpha) => element.Set(node => node.Alpha = alpha);

        public T Ordered(int order) => element.Set(node => node.Order = order);

        public T Clipped() => element.Set(node => node.ClipsChildren = true);

        public T Hidden() => element.Set(node => node.SetActive(false));

        /// <summary>Adds children, later ones on top.</summary>
        public T With(params IEnumerable<IElement> children)
        {
            foreach (var child in children)
                element.Node.Add(child);
            return element;
        }

        /// <summary>Puts one more component on its node.</summary>
        public T And(Component component) => element.Set(node => node.Attach(component));

        T Set(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }
}
