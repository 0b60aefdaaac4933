namespace Tastelune.Game.Menu;

/// <summary>The back stack of open popups, and the one notice popup.</summary>
public sealed partial class UIController : Singleton<UIController>
{
    readonly List<UIView> uiStack = [];
    NotifyPanelController? activeNotify;

    /// <summary>While false the back key does nothing and no popup is pushed.</summary>
    public bool CanBack { get; set; } = true;

    /// <summary>The main menu's hamburger panel is open.</summary>
    public bool IsShowSandwichBtn { get; set; }

    /// <summary>The open popups, the top one last.</summary>
    public IReadOnlyList<UIView> UiStack
    {
        get
        {
            uiStack.RemoveAll(view => !view.Exists());
            return uiStack;
        }
    }

    public int StackLenght => UiStack.Count;

    public UIView? GetCurrentUi() => UiStack is [.., var top] ? top : null;

    public void PushUitoStack(UIView uiView)
    {
        if (!CanBack)
            return;
        uiStack.Remove(uiView);
        uiStack.Add(uiView);
    }

    /// <summary>Takes the view's own entry off the stack, wherever it is, if it has one.</summary>
    public void PopUiOutStack(UIView uiView) => uiStack.Remove(uiView);

    public void ClearStack()
    {
        uiStack.Clear();
        IsShowSandwichBtn = false;
    }

    /// <summary>
    /// What the back key does: closes the top popup, or without one opens the scene's own way out. That waits for a popup
    /// that is still closing, since it may yet unfreeze the game or open the next one.
    /// </summary>
    public void GoBack(Action whenEmpty)
    {
        if (!CanBack || SceneController.Instance.isLoading || IAPTransactionStatus.Instance.IsShown || HouseAdScreen.IsShowing)
            return;
        if (GetCurrentUi() is { } top)
            top.OnHide();
        else if (!Scenes.FindAll<UIView>().Exists(view => view.IsClosing))
            whenEmpty();
    }

    /// <summary>Ignored while another notice is still there.</summary>
    public void ShowNotiFy(NotifyType notifyType, Action? callback = null, string AddOnStr = "")
    {
        if (!activeNotify.Exists())
            activeNotify = NotifyPanelController.Spawn(notifyType, callback, AddOnStr);
    }
}
