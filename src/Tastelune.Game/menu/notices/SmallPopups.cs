namespace Tastelune.Game.Menu;

/// <summary>A toast that stays until it is tapped.</summary>
public sealed class ItemMessagePanel : UIView
{
    protected override float RemovalSeconds => 0.25f;

    public required Label itemMessage { get; init; }

    /// <summary>Says a text, put together again after every change of language while it is up.</summary>
    public void Show(Func<string> message)
    {
        itemMessage.Compose(message);
        Open();
    }

    public override void OnHide() => Close();
}

public sealed class InternetWaringPanel : UIView
{
    public void OnClickClose() => Close();

    public override void OnHide() => OnClickClose();

    protected override void Start() => Open();
}
