namespace Tastelune.Game.Progression;

/// <summary>A bar with its count written across it.</summary>
public sealed class ProgressMeter(Image fill, Label caption) : Component
{
    public Label Caption => caption;
    public float Fill => fill.Fill;

    public static ProgressMeter Build(float width, string bar = "ui/bar-green", float height = 48)
    {
        var (fill, caption) = (new Image(bar) { Fill = 0 }, Blank(Styles.Tag));
        return new ProgressMeter(fill, caption).Sized(width, height).With(ProgressBar(fill, width, height, caption));
    }

    /// <summary>The count may pass the target; the bar stops at full. A text in words is put together again in each language.</summary>
    public void Show(int count, int target, Func<string>? text = null)
    {
        fill.Fill = Math.Clamp((float)count / Math.Max(target, 1), 0, 1);
        if (text is null)
            caption.Text = $"{count}/{target}";
        else
            caption.Compose(text);
    }

    /// <summary>Runs the bar and its count up together.</summary>
    public Tween Count(int from, int to, int target, float seconds) => this.Animate(seconds, t =>
    {
        var shown = float.Lerp(from, to, t);
        Show((int)MathF.Round(shown), target);
        fill.Fill = Math.Clamp(shown / Math.Max(target, 1), 0, 1);
    });
}
