namespace Tastelune.Game.Tutorials;

/// <summary>What a tutorial's panel waits for.</summary>
public enum Gesture
{
    /// <summary>Nothing: its owner takes it down.</summary>
    Watch,
    TapAnywhere,
    Tap,
    DoubleTap,
}

/// <summary>Dims and blocks the window, lights one thing up, and has the chef explain it. It lives in real time.</summary>
public sealed class TutorialPanel : Component
{
    public const string ZoomIn = "ZoomIn";
    public const string PopUpSound = "sfx/popup";
    const float FadeSeconds = 0.15f;

    /// <summary>Every single tap on its button.</summary>
    public event Action? Tapped;

    public required Label tutorialMessage { get; init; }

    /// <summary>Lays the light, the hand and the chef out around an area of the canvas, or around none, and the chef off other areas.</summary>
    public required Action<Rect?, bool, Rect[]> Arrange { private get; init; }

    public required Gesture Gesture { get; init; }

    /// <summary>What is lit. It is asked every frame, so it may move.</summary>
    public Func<Rect>? Target { get; set; }

    /// <summary>What else the chef and her bubble stay off, such as the title around the lit button. Asked every frame.</summary>
    public Func<IEnumerable<Rect>>? KeepClear { get; set; }

    /// <summary>The chef stands on the left instead of the right.</summary>
    public bool IsChefOnLeft { get; set; }

    public bool IsOpen => Node.TakesTaps;

    /// <summary>Changes what the chef says, in the language of the moment and of every one after.</summary>
    public void Say(Func<string> text)
    {
        tutorialMessage.Compose(text);
        tutorialMessage.Pulse(0.06f);
    }

    public void Close()
    {
        Node.TakesTaps = false;
        this.StopTweens();
        this.FadeTo(0, FadeSeconds).InRealTime().Then(Node.Destroy);
    }

    public void OnClick() => Tapped?.Invoke();

    protected override void Start()
    {
        AudioController.Instance.PlaySfx(PopUpSound);
        if (IsOpen)
            this.Faded(0).FadeTo(1, FadeSeconds).InRealTime();
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (IsOpen)
            Arrange(Target?.Invoke(), IsChefOnLeft, [.. KeepClear?.Invoke() ?? []]);
    }
}
