namespace Tastelune.Game.Shop;

/// <summary>The menu's button to the ladder of free rewards for videos, with a badge while a video can be watched.</summary>
public sealed class FreeRubyVideoRewards : Singleton<FreeRubyVideoRewards>
{
    /// <summary>The level of the first restaurant that must be passed before the button shows.</summary>
    public const int FromLevel = 2;

    public required MenuButton Button { get; init; }

    public Node notification => Button.Badge;

    public static bool IsOffered => DataController.Instance.GetLevelState(1, FromLevel) > 0;

    /// <summary>One step of the shared wait, and the badge shown exactly when it has run out.</summary>
    public void RewardCheck() => notification.SetActive(VideoCooldown.Step() == 0);

    public void OnClickShowAdsPanel()
    {
        if (MainMenuController.Current is not { } menu || menu.Open(menu.Features.FreeRubyLadder) is null)
            return;
        APIController.Instance.LogToBoth(ConstanceKeyword.ClickAdDailyPopup);
    }

    protected override void OnEnable()
    {
        Button.SetActive(IsOffered && MainMenuController.Current?.Features.FreeRubyLadder is not null);
        Run(Ticks());
    }

    // The badge turns on while the menu is up, as the wait runs out.
    IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            if (Button.Node.Active)
                RewardCheck();
            yield return Wait.RealSeconds(1);
        }
    }
}
