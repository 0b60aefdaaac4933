namespace Tastelune.Game.Stations;

/// <summary>Anything on the worktop that has an upgrade level and takes taps: a machine, a tray or a plate.</summary>
public abstract partial class Station : Component
{
    /// <summary>How far a station jumps to draw the player's eye.</summary>
    public const float HopHeight = 0.32f * Canvas.Unit;

    const float PulseGrowth = 0.05f;
    const float TweenSeconds = 0.1f;

    protected Station() => tapArea = new TapArea(() => (TapsGoTo ?? OnSelect)());

    /// <summary>The key of its unlock, level and upgrade: a machine id, or a tray's ingredient id.</summary>
    public int id { get; init; }

    public bool isEvent { get; set; }

    /// <summary>The upgrade level that it had when the scene was built.</summary>
    public int Level { get; private set; } = 1;

    /// <summary>Switched off while a tap would do nothing.</summary>
    public TapArea tapArea { get; }

    /// <summary>Takes its taps instead, when it only stands for a row or for the machine beside it.</summary>
    public Action? TapsGoTo { get; set; }

    /// <summary>All that is drawn of it. Pulses and hops move this, so the station and its tap area stay put.</summary>
    public Node Body { get; } = new("Body");

    /// <summary>Whether the player has it in this level.</summary>
    public virtual bool IsAvailable => Node.IsActiveInScene;

    /// <summary>The dish that a tap would hand to a customer who wants it, if any.</summary>
    public virtual int? ReadyDish => null;

    /// <summary>Whether <see cref="id"/> names an ingredient rather than a machine.</summary>
    public virtual bool IsIngredient => false;

    protected IKitchenState Progress => IKitchenState.Of(isEvent);
    protected StationLook Look => field ??= Body.Find<StationLook>(includeInactive: true)!;

    protected bool IsUnlockedInThisLevel => IsIngredient
        ? Progress.IsIngredientUnlocked(id, LevelInPlay.Id)
        : Progress.IsMachineUnlocked(id, LevelInPlay.Id);

    public abstract void OnSelect();

    /// <summary>Takes the look of the player's level. Called before the scene starts, so that the right pictures load.</summary>
    public virtual void ReadLevel()
    {
        Level = IsIngredient ? Progress.GetIngredientLevel(id) : Progress.GetMachineLevel(id);
        SetupSkin();
    }

    public void SetupSkin() => ShowLevel(Level);

    /// <summary>Swells a little and settles.</summary>
    public void ScalePulse(float outSeconds = TweenSeconds, float backSeconds = TweenSeconds) =>
        OutAndBack(outSeconds, backSeconds, t => Body.Scale = new Vector2(1 + PulseGrowth * t));

    protected void Hop(float height = HopHeight) => OutAndBack(TweenSeconds, TweenSeconds, t => Body.Y = height * t);

    protected virtual void ShowLevel(int level) => Look.ShowLevel(level);

    void OutAndBack(float outSeconds, float backSeconds, Action<float> pose) => Body.Animate(outSeconds, pose).Eased(Ease.OutQuint)
        .Then(() => Body.Animate(backSeconds, t => pose(1 - t)).Eased(Ease.InQuint));
}
