namespace Tastelune.Game.Menu;

/// <summary>A count of players for atmosphere. It is made up on the device; no server supplies it.</summary>
public sealed class ActiveUserPanel : Component
{
    const int minActiveUser = 35000;
    const int maxActiveUser = 45000;
    const int maxRange = 500;
    const float RefreshSeconds = 60;

    public required Label activeUserQuantity { get; init; }

    public static int RadomActiveUser
    {
        get
        {
            var (count, drift) = (Rng.Range(minActiveUser, maxActiveUser), Rng.Range(-maxRange, maxRange));
            return count + drift < maxActiveUser ? count : count + drift;
        }
    }

    protected override void Start()
    {
        Node.SetActive(Platform.Instance.Device.IsOnline);
        Refresh();
    }

    void Refresh()
    {
        activeUserQuantity.SetNumber(RadomActiveUser);
        After(RefreshSeconds, Refresh);
    }
}

/// <summary>Hovers over the far end of an island, and flies a round whenever the map rests there.</summary>
public sealed class AirPlaneAnimationController(Rig skeletonAnimation, ScrollView map) : Component
{
    const float VisibleBeyond = 0.6f;
    const float originTimeScale = 1;

    string currentAnim = "idle";
    bool isVisible;
    double timeStamp;
    float lastOffset = -1;

    public void Pause() => skeletonAnimation.Speed = 0;

    public void Resume() => skeletonAnimation.Speed = originTimeScale;

    public void PlayAnimation(string anim, bool isLoop)
    {
        skeletonAnimation.Play(anim, isLoop);
        currentAnim = anim;
    }

    /// <param name="value">How far the map is scrolled, from 0 to 1.</param>
    public void OnScrollValueChange(float value)
    {
        isVisible = value > VisibleBeyond;
        if (isVisible)
            timeStamp = Time.Now;
    }

    protected override void Update()
    {
        if (map.Offset != lastOffset)
            OnScrollValueChange((lastOffset = map.Offset) / map.MaxOffset);

        var (seconds, next) = currentAnim switch { "idle" => (5, "on"), "on" => (12, "off"), _ => (7, "idle") };
        if (!isVisible || Time.Now - timeStamp <= seconds)
            return;
        PlayAnimation(next, isLoop: false);
        timeStamp = Time.Now;
    }
}

/// <param name="speed">In world units a second, leftwards.</param>
public sealed class CloudMovementController(float speed) : Component
{
    const float TurnAt = 15 * Canvas.Unit;

    protected override void Update() => Node.X = Node.X > -TurnAt ? Node.X - speed * Canvas.Unit * Time.Delta : TurnAt;
}

public sealed class EnableVersionApp(Label txtVersion) : Component
{
    const float DelaySeconds = 0.2f;

    protected override void Start() => After(DelaySeconds, () => txtVersion.Text = $"Ver {DataController.InstalledVersion}");
}
