namespace Tastelune.Game.Theme;

/// <summary>
/// A button that follows a <see cref="VideoOffer"/>: as its view left it while the video is ready; greyed and deaf to taps,
/// with the minutes left on a badge, while it waits out a cooldown; greyed and deaf to taps while it is unavailable.
/// Whether it is seen, and whether it is interactable while the video is ready, stay the view's to decide.
/// </summary>
public sealed class VideoButton : Button
{
    Label? minutes;

    /// <summary>0 while no badge is shown.</summary>
    int shownMinutes;

    public VideoOffer? Offer { get; set; }

    public VideoState State { get; private set; }

    /// <summary>Set by the kit that builds it.</summary>
    internal Image? Face { get; set; }

    protected override void OnPress(Vector2 worldPoint)
    {
        if (State == VideoState.Ready)
            base.OnPress(worldPoint);
    }

    protected override void OnEnable() => Follow();

    // After the updates, so that the view's own changes to the button are seen in the same frame.
    protected override void LateUpdate() => Follow();

    void Follow()
    {
        State = Offer?.State ?? VideoState.Ready;
        Face?.Grey = !Interactable || State != VideoState.Ready;
        ShowWait(State == VideoState.Waiting ? Offer!.CooldownMinutes : 0);
    }

    void ShowWait(int left)
    {
        if (left == shownMinutes)
            return;
        shownMinutes = left;
        if (minutes is null)
        {
            minutes = Blank(Styles.Tag);
            Node.Add(Badge(minutes).Named("Wait").At(Edge.TopRight, 10, 10));
        }
        minutes.Compose(() => Loc.Format("video_wait", left));
        minutes.Node.Parent!.SetActive(left > 0);
    }
}
