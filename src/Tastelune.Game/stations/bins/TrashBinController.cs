/*
 * Disposes of one thrown item per TossTrash call: the sound, the report to the game controller,
 * the lid and the mission event follow each toss. Only the violation message is conditional, as it
 * needs a no-throwing level that is still being played and a pause since the last one. Subclasses
 * vary the lid alone, through OpenLid.
 */
namespace Tastelune.Game.Stations;

/// <summary>Takes everything that is thrown away, and tells on the player in a level that forbids it.</summary>
public class TrashBinController(Rig skeletonAnimation) : Component
{
    const float SecondsBetweenReports = 0.25f;
    const int ChristmasThrowMission = 10;

    /// <summary>
    /// Moves only when a violation is reported, or at Start. After a report, a toss 0.1 seconds
    /// later is not reported, but one at 0.3 seconds is.
    /// </summary>
    double tossTimeStamp;

    protected Rig Skeleton => skeletonAnimation;

    public void TossTrash(int foodId)
    {
        var game = GameController.Instance;
        if (LevelInPlay.Condition == Conditions.NoThrowing && game.isPlaying && Time.Now - tossTimeStamp > SecondsBetweenReports)
        {
            tossTimeStamp = Time.Now;
            AudioController.Instance.Vibrate();
            MessageManager.Instance.SendMessage(
                new Message(VodavovMessageType.OnConditionViolate, [LevelInPlay.Condition, Node.WorldPosition, this]));
        }
        AudioController.Instance.PlaySfx(StationSounds.Bin);
        game.OnPlayerThrowFood(foodId);
        OpenLid();
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, ChristmasThrowMission, 1);
    }

    protected override void Start() => tossTimeStamp = Time.Now;

    protected virtual void OpenLid() => Skeleton.Play("on", loop: false);
}

/// <summary>A bin whose lid snaps open and shut.</summary>
public sealed class TrashBinApplePie(Rig skeletonAnimation) : TrashBinController(skeletonAnimation)
{
    const float OpenSeconds = 0.3f;

    protected override void OpenLid()
    {
        // Drops the closing that an earlier toss still has pending. Otherwise a second toss 0.2
        // seconds after the first would have its lid shut after only 0.1 seconds.
        StopAllRoutines();
        Skeleton.Play("open");
        After(OpenSeconds, () => Skeleton.Play("closed"));
    }
}
