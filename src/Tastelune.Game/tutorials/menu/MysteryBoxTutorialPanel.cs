namespace Tastelune.Game.Tutorials;

/// <summary>The pointer at a full key box. The chef speaks only the first time.</summary>
public static class MysteryBoxTutorialPanel
{
    public static void Spawn(bool isFirst, Node box) => MapPointer.Spawn(box, isFirst ? "menu_tutorial_key_box" : null, OnClick);

    static void OnClick()
    {
        UIController.Instance.CanBack = true;
        if (MainMenuController.Instance.GetFirstKeyBox() is { } box)
            box.Run(Open(box));
    }

    /// <summary>A box takes no tap while its last key is still flying in.</summary>
    static IEnumerator<Wait> Open(KeyBoxBtnController box)
    {
        while (box.isCollectingKey)
            yield return Wait.Frame;
        box.OnClickBox(false);
    }
}
