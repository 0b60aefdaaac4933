/*
 * Builds and opens a fresh confirmation panel on each Spawn, and either closes it again or ends
 * the game.
 */
namespace Tastelune.Game.Level;

/// <summary>Asks before closing the game.</summary>
public sealed class QuitPanelController : UIView
{
    public static QuitPanelController Spawn(Node parent)
    {
        var quit = parent.Add(QuitPanelView.Build());
        quit.Open();
        return quit;
    }

    public static void OnClickQuit()
    {
        // Quitting does not go through Close, so the clock is set here rather than by the Closed
        // handler.
        Time.Scale = 1;
        Runtime.Quit();
    }

    public override void OnHide() => Close();

    /// <summary>
    /// Hooked to Closed rather than to a button, so the clock runs again once the panel has closed.
    /// </summary>
    protected override void Awake() => Closed += () => Time.Scale = 1;
}

static class QuitPanelView
{
    public static QuitPanelController Build()
    {
        var quit = new QuitPanelController();
        return Popup.Framed(quit, Text("quit_title", Styles.Title), 980, 600, quit.OnHide,
            Icon("boot/logo", 250).At(-280, 56).Swaying(),
            Text("quit_question", Styles.Body.Sized(42)).Sized(520, 220).At(140, 56),
            Row(36,
                TextButton("quit_confirm", Tone.Coral, QuitPanelController.OnClickQuit).Named("QuitGame"),
                TextButton("quit_stay", Tone.Green, quit.OnHide).Named("Stay")).At(0, -170));
    }
}
