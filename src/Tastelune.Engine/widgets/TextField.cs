using System.Globalization;

namespace Tastelune.Engine;

/// <summary>
/// One line of typing, shown in a label that it keeps on one line. A tap gives it the keyboard; Enter or a tap elsewhere
/// takes it away. A text too long for the line at the label's smallest size loses its start while typed, since the caret
/// is at the end, and its end otherwise, behind an ellipsis.
/// </summary>
public sealed class TextField(Label label, Label? hint = null) : PointerTarget
{
    const float BlinkSeconds = 1;
    const string Caret = "|";
    const string HiddenCaret = "<color=#00000000>|";
    const string Ellipsis = "…";

    (string Text, bool Focused, bool Caret, Vector2 Box)? shownFor;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public int MaxLength { get; init; } = 64;
    public string Text { get; set; } = "";
    public bool HasFocus => Runtime.Current.Input.Focus == this;

    protected internal override void OnPress(Vector2 worldPoint) => Runtime.Current.Input.Focus = this;

    protected override void Awake()
    {
        label.Style = label.Style with { Wraps = false };
        hint?.Style = hint.Style with { Wraps = false };
    }

    protected internal override void Update()
    {
        var (focused, caret) = (HasFocus, Time.RealNow % BlinkSeconds < BlinkSeconds / 2);
        // The caret fades instead of leaving, so that the line does not shift as it blinks.
        if (shownFor != (Text, focused, focused && caret, label.Node.Size))
            Show(focused, focused && caret);
        hint?.SetActive(!focused && Text.Length == 0);
    }

    /// <summary>Takes as much of a typed or pasted text as fits, never half a letter.</summary>
    internal void Type(string typed)
    {
        var fits = 0;
        foreach (var end in StringInfo.ParseCombiningCharacters(typed).Skip(1).Append(typed.Length))
        {
            if (Text.Length + end > MaxLength)
                break;
            fits = end;
        }
        if (fits > 0)
            Edit(Text + typed[..fits]);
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

    void Show(bool focused, bool caret)
    {
        shownFor = (Text, focused, caret, label.Node.Size);
        var end = focused ? caret ? Caret : HiddenCaret : "";
        var letters = StringInfo.ParseCombiningCharacters(Text);
        label.Text = Text + end;
        for (var cut = 1; !label.Fits && cut < letters.Length; cut++)
            label.Text = focused ? Ellipsis + Text[letters[cut]..] + end : Text[..letters[^cut]] + Ellipsis;
    }
}
