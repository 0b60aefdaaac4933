namespace Tastelune.Tools;

/// <summary>
/// A text may fit its own box and still not its room: a label without a width grows with its words. Its letters must
/// stay across the face of the thick button they are written on, and off the other buttons and switches of their popup.
/// </summary>
static class Room
{
    /// <summary>How far letters may stray, in canvas units: an outline's width.</summary>
    const float Slack = 4;

    /// <summary>
    /// What the label runs into, or null when it keeps to its room. Only <paramref name="strict"/>ly are the other buttons
    /// of its popup its neighbours, which still finds texts laid over one another on purpose.
    /// </summary>
    public static string? Overrun(Label label, bool strict)
    {
        // What is still fading or growing in is judged once it has arrived.
        if (label.Text.Length == 0 || !label.Node.IsActiveInScene || label.Color.A == 0 || !IsSettled(label.Node))
            return null;
        var letters = label.TextRect.Transform(label.Node.WorldMatrix);
        for (var above = label.Node.Parent; above is not null; above = above.Parent)
        {
            // A tag stuck on a button's corner is a room of its own.
            if (above.Get<Image>() is not null && above.Get<Button>() is null)
                break;
            if (above.Get<Button>() is null)
                continue;
            // A thick button's face has round ends, which a caption keeps clear of.
            if (IsThick(above) && !Across(letters, above.WorldRect.Grow(new Vector2(-Ends, 0))))
                return $"runs off its button {above.Name}";
            break;
        }
        // The map and the bars overlap one another by design; a popup's texts keep off its buttons' edges, though one
        // written on top of a button, as a tag is, may lie wholly on it.
        if (!strict || PopupOf(label.Node) is not { } popup)
            return null;
        // Only the letters that a list's view leaves in sight can run into anything: a row scrolled past shows none.
        letters = Clipped(label.Node, letters);
        if (letters.IsEmpty)
            return null;
        foreach (var control in Scenes.FindAll<Button>())
        {
            var edge = control.Node.WorldRect;
            if (control.Node.IsActiveInScene && control.Node.Size.X > 0 && PopupOf(control.Node) == popup && !IsUnder(label.Node, control.Node)
                && Overlaps(letters, edge) && !Within(letters, edge) && InSight(control.Node) && IsDrawn(control.Node)
                && !Hides(label.Node, control.Node, letters.Intersect(edge)) && !Hides(control.Node, label.Node, letters.Intersect(edge)))
                return $"runs into {control.Node.Name}";
        }
        return null;
    }

    /// <summary>The part of the letters left inside whatever clips the label.</summary>
    static Rect Clipped(Node label, Rect letters)
    {
        for (var above = label.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                letters = letters.Intersect(above.WorldRect);
        }
        return letters;
    }

    /// <summary>Whether a button shows anything of itself, as the bare tap area over what a tutorial lights does not.</summary>
    static bool IsDrawn(Node button) => button.Get<Graphic>() is not null || button.Children.Any(child => child.Get<Graphic>() is not null);

    /// <summary>
    /// Whether the label is written on a picture drawn over the button where they meet, as a panel's sheet or a tip's
    /// bubble lies over the buttons of the screen beneath it: there the button is out of sight, not in the way. Asked the
    /// other way round, whether the button stands on a picture that covers the label, as a panel's own info sheet covers
    /// the panel beneath it.
    /// </summary>
    static bool Hides(Node label, Node control, Rect meeting)
    {
        for (var sheet = label.Parent; sheet is not null && !IsUnder(control, sheet); sheet = sheet.Parent)
        {
            if (sheet.Get<Image>() is { Picture: not null, Color.A: 1f } && sheet.Get<Button>() is null
                && Within(meeting, sheet.WorldRect) && IsAbove(sheet, control))
                return true;
        }
        return false;
    }

    /// <summary>Whether one node is drawn over another: by a higher sum of orders, or at the same, by coming later.</summary>
    static bool IsAbove(Node node, Node other)
    {
        var (mine, theirs) = (OrderOf(node), OrderOf(other));
        if (mine != theirs)
            return mine > theirs;
        var path = PathOf(node);
        var otherPath = PathOf(other);
        var shared = 0;
        while (shared < path.Count && shared < otherPath.Count && path[shared] == otherPath[shared])
            shared++;
        return shared < path.Count && shared < otherPath.Count && path[shared].SiblingIndex > otherPath[shared].SiblingIndex;
    }

    static int OrderOf(Node node)
    {
        var sum = 0;
        for (var above = node; above is not null; above = above.Parent)
            sum += above.Order;
        return sum;
    }

    static List<Node> PathOf(Node node)
    {
        List<Node> path = [];
        for (var above = node; above is not null; above = above.Parent)
            path.Insert(0, above);
        return path;
    }

    /// <summary>Whether the middle of a node lies inside whatever clips it, as a row scrolled out of a list does not.</summary>
    static bool InSight(Node node)
    {
        var middle = node.WorldRect.Center;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren && !above.WorldRect.Contains(middle))
                return false;
        }
        return true;
    }

    /// <summary>How much of each end of a thick button's face is its rounded rim.</summary>
    const float Ends = 8;

    static bool IsThick(Node button) =>
        button.Children.Any(child => child.Get<Image>() is { Picture: { } picture } && picture.StartsWith("ui/button-", StringComparison.Ordinal));

    static Node? PopupOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<UIView>() is not null)
                return above;
        }
        return null;
    }

    static bool IsSettled(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Alpha < 1 || above.Scale.X < 0.95f || above.Scale.Y < 0.95f)
                return false;
        }
        return true;
    }

    static bool IsUnder(Node node, Node ancestor)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == ancestor)
                return true;
        }
        return false;
    }

    static bool Within(Rect inner, Rect outer) =>
        Across(inner, outer) && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.Y <= outer.Max.Y + Slack;

    static bool Across(Rect inner, Rect outer) => inner.Min.X >= outer.Min.X - Slack && inner.Max.X <= outer.Max.X + Slack;

    static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X - Slack && b.Min.X < a.Max.X - Slack && a.Min.Y < b.Max.Y - Slack && b.Min.Y < a.Max.Y - Slack;
}
