/*
 * Shows a hint panel after eight seconds without a press. OnAnyPress only sets a flag, which
 * Update turns into a new start time. Tapping the panel destroys the whole node, and the idle
 * check with it.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>Suggests cooking ahead, once, to a player who has been idle for a while. It holds nothing back.</summary>
public sealed class ReadyVodavovTutorial : Component
{
    const float IdleSeconds = 8;

    double instructionTime;
    bool wasTapped;
    TutorialPanel? readyVodavovTutorial;

    public bool isShow => readyVodavovTutorial is not null;

    public bool CanShowTut()
    {
        // Update calls this every frame once the time is up, so isShow keeps a second panel from
        // being added.
        if (isShow || GameController.Instance.isEndGame)
            return false;
        readyVodavovTutorial = this.Stretched().Node.Add(TutorialPanelView.Build(() => Loc.Get("tut_ready"), Gesture.TapAnywhere));
        readyVodavovTutorial.Tapped += OnClickReadyTut;
        return true;
    }

    public void OnClickReadyTut() => Node.Destroy();

    protected override void Start() => instructionTime = Time.Now;

    protected override void OnAnyPress(Vector2 position) => wasTapped = true;

    protected override void Update()
    {
        if (Time.Now - instructionTime >= IdleSeconds)
            CanShowTut();
        if (wasTapped)
            (instructionTime, wasTapped) = (Time.Now, false);
    }
}
