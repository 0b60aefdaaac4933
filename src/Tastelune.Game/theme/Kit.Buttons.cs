namespace Tastelune.Game.Theme;

public static partial class Kit
{
    const float ButtonHeight = 120;

    /// <summary>A thick button with a localised caption, named after its key.</summary>
    public static Button TextButton(string key, Tone tone, Action? onClick, float width = 340) =>
        FaceButton(tone, onClick, width, Text(key, Styles.Action).Sized(width - 56, 72)).Named(key);

    /// <summary>A thick button around any content, such as a row of an icon and a price.</summary>
    public static Button FaceButton(Tone tone, Action? onClick, float width, IElement content, float height = ButtonHeight) =>
        FaceButton(new Button(onClick), tone, width, content, height);

    /// <summary>A thick button that offers a rewarded video; bind it to its offer through <see cref="VideoButton.Offer"/>.</summary>
    public static VideoButton VideoButton(Tone tone, float width, IElement content, float height = ButtonHeight) =>
        FaceButton(new VideoButton(), tone, width, content, height);

    public static T FaceButton<T>(T button, Tone tone, float width, IElement content, float height = ButtonHeight) where T : Button =>
        PictureButton(button, new Image($"ui/button-{NameOf(tone)}").Sized(width, height)).With(content.At(0, 6));

    public static Button RoundButton(string glyph, Tone tone, Action? onClick, float side = 112) =>
        PictureButton(Icon($"ui/round-{NameOf(tone)}", side), onClick).With(Icon(glyph, side * 0.6f).At(0, side / 28));

    public static Button CloseButton(Action onClick) => PictureButton(new Image("ui/close"), onClick).Named("Close");

    /// <summary>Makes a button of a picture: it shrinks while pressed, clicks audibly, and greys while not interactable.</summary>
    public static Button PictureButton(Image face, Action? onClick) => PictureButton(new Button(onClick), face);

    static T PictureButton<T>(T button, Image face) where T : Button
    {
        Pressable(button, face);
        button.InteractableChanged += interactable => face.Grey = !interactable;
        if (button is VideoButton video)
            video.Face = face;
        return button;
    }

    /// <summary>A button with the press feedback but no picture, for things that bring their own.</summary>
    public static Button BareButton(Action onClick, float width, float height) =>
        Pressable(new Button(onClick), new Node("Face").Sized(width, height));

    /// <summary>Gives any button a face, its size, and the press feedback.</summary>
    public static T Pressable<T>(T button, IElement face) where T : Button =>
        button.Sized(face.Node.Size.X, face.Node.Size.Y).With(face.Stretched()).And(new ButtonClickAudio(button));

    public static Toggle Switch(bool isOn, Action<bool> onChanged)
    {
        var face = new Image(FaceOf(isOn));
        var toggle = Pressable(new Toggle(isOn) { Margin = new Vector2(0, 10) }, face);
        toggle.Changed += on => face.Picture = FaceOf(on);
        toggle.Changed += onChanged;
        return toggle;

        static string FaceOf(bool on) => on ? "ui/switch-on" : "ui/switch-off";
    }

    public static Slider Slide(float width, float value)
    {
        var (fill, knob) = (new Image("ui/bar-teal"), new Image("ui/knob"));
        return new Slider { Fill = fill, Handle = knob.Node, Value = value, Margin = new Vector2(32, 24) }
            .Sized(width, 44).With(ProgressBar(fill, width, 44), knob);
    }

    static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
