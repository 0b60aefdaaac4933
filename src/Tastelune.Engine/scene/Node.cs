namespace Tastelune.Engine;

/// <summary>
/// An object of the scene tree. A view builds a tree of loose nodes; nothing in it runs until it is added to a scene.
/// </summary>
public sealed partial class Node : IElement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name = "Node") => Name = name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;

    /// <summary>The names from the scene down to this node, for messages.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    Node IElement.Node => this;

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    public Node Child(int index) => children[index];

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child on top of the others, keeping its local position, and answers it.</summary>
    public T Add<T>(T child) where T : IElement
    {
        child.Node.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Puts a component on this node and answers it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        components.Add(component);
        if (IsInScene)
            component.Wake();
        return component;
    }

    public void SetParent(Node parent, bool keepWorldPosition = true)
    {
        if (IsDestroyed)
            return;
        if (parent == this || parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");
        if (IsInScene && !parent.IsInScene && !parent.IsDestroyed)
            throw new InvalidOperationException($"'{Path}' is in a scene and cannot move to the loose node '{parent.Name}'.");
        if (parent.IsDestroyed || (!IsInScene && Scenes.IsTearingDown))
        {
            Destroy();
            return;
        }

        var place = keepWorldPosition ? WorldPosition : default;
        Unlink();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = place;

        if (parent.IsInScene && !IsInScene)
            EnterScene();
        else
            RefreshActive();
    }

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first node of that name, this one or any below it.</summary>
    public Node? Find(string name, bool includeInactive = false) =>
        Descendants(includeInactive).FirstOrDefault(node => node.Name == name);

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on this node and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public List<Node> Descendants(bool includeInactive = false) => FindAll<Node>(includeInactive);

    public override string ToString() => Path;

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!Active && !includeInactive)
            return;
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    internal void Detach(Component component) => components.Remove(component);
}
