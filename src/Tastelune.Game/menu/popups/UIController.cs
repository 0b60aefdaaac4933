namespace Tastelune.Game.Menu;

/// <summary>The back stack of open popups, and the one notice popup.</summary>
public sealed partial class UIController : Singleton<UIController>
{
    readonly List<UIView> uiStack = [];
    readonly List<UIView> openedWhileLocked = [];
    readonly List<UIView> upFront = [];
    NotifyPanelController? activeNotify;

    /// <summary>While false the back key does nothing, and popups wait to be pushed until it is true again.</summary>
    public bool CanBack
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            openedWhileLocked.FindAll(view => view.Exists() && view.IsRunning).ForEach(PushUitoStack);
            openedWhileLocked.Clear();
        }
    } = true;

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
        var list = CanBack ? uiStack : openedWhileLocked;
        list.Remove(uiView);
        list.Add(uiView);
    }

    /// <summary>Takes the view's own entry off the stack, wherever it is, if it has one.</summary>
    public void PopUiOutStack(UIView uiView)
    {
        uiStack.Remove(uiView);
        openedWhileLocked.Remove(uiView);
    }

    public void ClearStack()
    {
        uiStack.Clear();
        openedWhileLocked.Clear();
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

    /// <summary>Raised as any popup opens, so that what floats over the window (a tooltip) can make way.</summary>
    public event Action<UIView>? PopupOpening;

    /// <summary>The view has opened: it goes in front, and every popup behind it in the same scene is covered.</summary>
    public void ShowInFront(UIView view)
    {
        upFront.Remove(view);
        upFront.Add(view);
        view.SetCovered(false, atOnce: true);
        PopupOpening?.Invoke(view);
        UpdateCovers();
    }

    /// <summary>The view is closing or gone: what it covered comes back.</summary>
    public void TakeOutOfFront(UIView view)
    {
        if (upFront.Remove(view))
            UpdateCovers();
    }

    void UpdateCovers()
    {
        upFront.RemoveAll(view => !view.Exists() || !view.Node.IsActiveInScene);
        for (var back = 0; back < upFront.Count; back++)
        {
            var scene = SceneOf(upFront[back].Node);
            var covered = upFront.Skip(back + 1).Any(front => front.CoversOthers && SceneOf(front.Node) == scene);
            upFront[back].SetCovered(covered);
        }
    }

    static Node SceneOf(Node node) => node.Parent is { } parent ? SceneOf(parent) : node;

    /// <summary>Ignored while another notice is still there.</summary>
    public void ShowNotiFy(NotifyType notifyType, Action? callback = null, string AddOnStr = "")
    {
        if (!activeNotify.Exists())
            activeNotify = NotifyPanelController.Spawn(notifyType, callback, AddOnStr);
    }
}
