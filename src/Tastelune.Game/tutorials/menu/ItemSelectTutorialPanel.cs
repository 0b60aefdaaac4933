namespace Tastelune.Game.Tutorials;

// Pending: the pointer at a booster's slot
public static class ItemSelectTutorialPanel
{
    public static void Spawn(ItemBtnController slot) { }
}
