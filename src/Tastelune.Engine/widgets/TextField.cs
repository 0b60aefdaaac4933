using System.Globalization;

namespace Tastelune.Engine;

/// <summary>One line of typing, shown in a label. A tap gives it the keyboard; Enter or a tap elsewhere takes it away.</summary>
public sealed class TextField(Label label, Label? hint = null) : PointerTarget
{
    const float BlinkSeconds = 1;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public int MaxLength { get; init; } = 64;
    public string Text { get; set; } = "";
    public bool HasFocus => Runtime.Current.Input.Focus == this;

    protected internal override void OnPress(Vector2 worldPoint) => Runtime.Current.Input.Focus = this;

    protected internal override void Update()
    {
        // The caret fades instead of leaving, so that the line does not shift as it blinks.
        label.Text = !HasFocus ? Text : Text + (Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? "|" : "<color=#00000000>|");
        hint?.SetActive(!HasFocus && Text.Length == 0);
    }

    internal void Type(string typed)
    {
        if (Text.Length + typed.Length <= MaxLength)
            Edit(Text + typed);
    }

    internal void Press(EditKey key)
    {
        if (key == EditKey.Enter)
        {
            Runtime.Current.Input.Focus = null;
            Submitted?.Invoke(Text);
        }
        else if (Text.Length > 0)
        {
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        }
    }

    void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
