namespace Tastelune.Game.Progression;

/// <summary>Lists the achievements. While the game has none, no button leads here. It stays off the back stack.</summary>
public sealed class AchivementPanel : UIView
{
    public required Func<ItemAchivement> pfEtemAchivement { get; init; }
    public required Node Conten { get; init; }

    public List<ItemAchivement> itemAchivements { get; } = [];

    public override void OnShow()
    {
        Open(push: false);
        if (itemAchivements.Count == 0)
            InitItemAchivement();
        MainMenuController.Instance.Hud.Sandwich.OnHideAchivementNotification();
    }

    public override void OnHide() => Close(keep: true);

    void InitItemAchivement()
    {
        for (var i = 0; i < AchivementController.Instance.GetAchivementCount(); i++)
            itemAchivements.Add(Conten.Add(pfEtemAchivement().Named($"{i}")));
    }
}

/// <summary>A row of the list. An achievement has nothing to show or to claim.</summary>
public sealed class ItemAchivement : Component;
