namespace Tastelune.Tools;

public sealed partial class GameDriver
{
    /// <summary>Where in a target to try, as fractions of its area, when its middle is covered.</summary>
    static readonly Vector2[] TapSpots = [Edge.Center, new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>A press and its release, delivered in the one frame that this runs.</summary>
    public void Tap(Vector2 point)
    {
        Runtime.Input.PointerDown(0, point);
        Runtime.Input.PointerUp(0, point);
        Step();
    }

    /// <summary>Taps an element's own target, or the first below it; fails when a tap could not reach that.</summary>
    public void Tap(IElement element) => Tap(TapPoint(element) ?? throw new InvalidOperationException(
        $"'{element.Node.Path}' cannot be tapped; a tap there reaches '{Runtime.Input.HitTest(element.Node.WorldPosition)?.Node.Path}'."));

    /// <summary>Taps the node of that name as soon as a tap can reach one.</summary>
    public void Tap(string name, double timeout = 5)
    {
        WaitUntil(() => CanTap(name), timeout, $"'{name}' to be tappable");
        Tap(Reachable(name)!);
    }

    public bool CanTap(string name) => Reachable(name) is not null;

    /// <summary>A point at which a tap reaches the element; null when it is hidden, covered or off the window.</summary>
    public Vector2? TapPoint(IElement element) => TapPoint(Runtime.Input, element);

    /// <summary>The same, for any game's input, such as that of a game in a window.</summary>
    public static Vector2? TapPoint(InputRouter input, IElement element)
    {
        if (element.Node.Find<PointerTarget>() is not { IsRunning: true } target)
            return null;
        var area = target.WorldArea;
        foreach (var spot in TapSpots)
        {
            if (input.HitTest(area.PointAt(spot)) == target)
                return area.PointAt(spot);
        }
        return null;
    }

    /// <summary>All that a tap could reach and that would answer it, the topmost last.</summary>
    public List<(PointerTarget Target, Vector2 Point)> Tappables() =>
        Runtime.Input.Reachable(TapSpots).FindAll(found => found.Target is not (Blocker or Button { Interactable: false }));

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Runtime.Input.PointerDown(0, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.PointerMove(0, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Runtime.Input.PointerUp(0, to);
        Step();
    }

    public void Back()
    {
        Runtime.Input.Back();
        Step();
    }

    /// <summary>Whether a label that is switched on contains this text.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>A button of the seasons' tray that has scrolled out of its view is brought into it, as a player would drag it.</summary>
    Node? Reachable(string name) => Scenes.FindAll<Node>().Find(node => node.Name == name && TapPoint(node) is not null)
        ?? Scenes.FindAll<Node>().Find(node => node.Name == name && node.IsActiveInScene && Revealed(node));

    bool Revealed(Node node)
    {
        SeasonTray.Reveal(node);
        return TapPoint(node) is not null;
    }
}
