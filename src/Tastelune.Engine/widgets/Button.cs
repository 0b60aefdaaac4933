namespace Tastelune.Engine;

/// <summary>Clicks when a press ends on it.</summary>
public class Button(Action? clicked = null) : PointerTarget
{
    public event Action? Clicked = clicked;

    /// <summary>It went down (true) or came back up (false).</summary>
    public event Action<bool>? PressChanged;

    public event Action<bool>? InteractableChanged;

    /// <summary>While false it does nothing, but still keeps taps from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    bool IsDown { get; set; }

    protected internal override void OnPress(Vector2 worldPoint)
    {
        IsDown = Interactable;
        if (IsDown)
            PressChanged?.Invoke(true);
    }

    protected internal override void OnRelease(bool clicked)
    {
        if (!IsDown)
            return;
        IsDown = false;
        PressChanged?.Invoke(false);
        if (clicked && Interactable)
            Clicked?.Invoke();
    }
}
