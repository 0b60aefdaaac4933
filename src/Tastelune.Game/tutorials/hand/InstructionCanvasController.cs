namespace Tastelune.Game.Tutorials;

/// <summary>The canvas of the menu's idle hand. The menu only ever switches it off.</summary>
public sealed class InstructionCanvasController : Component
{
    public void TurnOff() => Node.SetActive(false);
}
