namespace Tastelune.Game.Foundation;

/// <summary>Brings a named item of a horizontal list into view, until the player takes hold of the list.</summary>
public sealed class ScrollSnapController(ScrollView panel) : Component
{
    const float LeadIn = 250;
    const float Rate = 2.5f;
    const float CloseEnough = 20;

    Node[] gOs = [];
    int[] goDistance = [];
    int minGoNum;

    public bool ForceToMove { get; private set; }

    /// <summary>Measures the list's items; call it whenever they have changed.</summary>
    public void ReDstance()
    {
        gOs = [.. panel.Content.Children];
        goDistance = [.. gOs.Select((item, index) => index == 0 ? 0 : (int)MathF.Abs(item.X - gOs[0].X - LeadIn))];
    }

    public void MoveToObject(string objName)
    {
        if (Array.FindIndex(gOs, item => item.Name == objName) is >= 0 and var index)
            (minGoNum, ForceToMove) = (index, true);
    }

    public void StarDrag() => ForceToMove = false;

    protected override void Awake() => panel.DragBegan += StarDrag;

    protected override void Update()
    {
        if (!ForceToMove)
            return;
        var target = MathF.Min(goDistance[minGoNum], panel.MaxOffset);
        panel.JumpTo(float.Lerp(panel.Offset, target, MathF.Min(1, Rate * Time.Delta)));
        ForceToMove = MathF.Abs(target - panel.Offset) > CloseEnough;
    }
}
