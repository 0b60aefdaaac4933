namespace Tastelune.Game.Menu;

// The menu's one-time tutorials, as the rest of the game knows them; their choice lives in MenuTutorials.
public sealed partial class MainMenuController
{
    public const int ReplayTutorial = MenuTutorials.Replay;
    public const int FirstRestaurantTutorial = MenuTutorials.FirstRestaurant;
    public const int IceCreamTutorial = MenuTutorials.IceCream;
    public const int CustomerShopTutorial = MenuTutorials.CustomerShop;
    public const int UpgradeTutorialLevel = MenuTutorials.UpgradeLevel;

    MenuTutorials Tutorials => field ??= new(this);

    /// <inheritdoc cref="MenuTutorials.IsBoosterTutorialRunning"/>
    public bool isShowTutMenu { get => Tutorials.IsBoosterTutorialRunning; set => Tutorials.IsBoosterTutorialRunning = value; }

    /// <inheritdoc cref="MenuTutorials.ShowDue"/>
    public bool ShowTutMenu() => Tutorials.ShowDue();

    /// <inheritdoc cref="MenuTutorials.IsAnyDue"/>
    public bool CheckTutMenu() => Tutorials.IsAnyDue();

    /// <inheritdoc cref="MenuTutorials.StartDueForPoint"/>
    public bool StartDueTutorialForPoint() => Tutorials.StartDueForPoint();

    public void SetNearestKeyBoxBtn(KeyBoxBtnController box) => Tutorials.AddKeyBox(box);

    public KeyBoxBtnController? GetFirstKeyBox() => Tutorials.FirstKeyBox();
}
