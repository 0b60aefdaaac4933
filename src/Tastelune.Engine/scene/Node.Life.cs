namespace Tastelune.Engine;

public sealed partial class Node
{
    bool isBeingDestroyed;

    /// <summary>This node's own switch; see <see cref="IsActiveInScene"/> for its ancestors' too.</summary>
    public bool Active { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }
    public bool IsInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal static Node CreateRoot() => new("Root") { IsInScene = true, IsActiveInScene = true };

    public void SetActive(bool active)
    {
        if (Active == active || IsDestroyed || (active && IsInScene && Scenes.IsTearingDown))
            return;
        Active = active;
        Parent?.InvalidateLayout();
        RefreshActive();
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsInScene)
            Runtime.Current.Life.DestroyAtFrameEnd(this);
        else
            DestroyNow();
    }

    /// <summary>Removes the node after a while of game time, even if it is switched off meanwhile.</summary>
    public void Destroy(float seconds) => Delay.Game(seconds, Destroy);

    /// <summary>Removes the node after a while of real time, so also while the game is frozen.</summary>
    public void DestroyReal(float seconds) => Delay.Real(seconds, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            // Switched off first, so that layouts make room for replacements in this very frame.
            child.SetActive(false);
            child.Destroy();
        }
    }

    internal void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActive();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        IsInScene = false;
        Unlink();
    }

    void EnterScene()
    {
        // The whole tree is in place before any hook runs, so hooks may use every part of their view.
        var arrivals = new List<Component>();
        MarkInScene(arrivals);
        foreach (var component in arrivals)
            component.Wake();
    }

    void MarkInScene(List<Component> arrivals)
    {
        IsInScene = true;
        IsActiveInScene = Active && Parent!.IsActiveInScene;
        arrivals.AddRange(components);
        foreach (var child in children)
            child.MarkInScene(arrivals);
    }

    void RefreshActive()
    {
        if (MarkActive())
            NotifyComponents();
    }

    bool MarkActive()
    {
        var active = IsInScene && Active && !isBeingDestroyed && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActive();
        return true;
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshEnabled();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            // A hook may have moved the child away; its successor then stands in its place.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }
}
