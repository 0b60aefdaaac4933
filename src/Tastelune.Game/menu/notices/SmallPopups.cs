namespace Tastelune.Game.Menu;

/// <summary>A toast that stays until it is tapped.</summary>
public sealed class ItemMessagePanel : UIView
{
    protected override float RemovalSeconds => 0.25f;

    public required Label itemMessage { get; init; }

    public void Show(string message)
    {
        itemMessage.Text = message;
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
