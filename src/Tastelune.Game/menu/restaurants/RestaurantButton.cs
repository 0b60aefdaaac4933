namespace Tastelune.Game.Menu;

/// <summary>A restaurant's building on the map, with the keys it still needs or else its stars and upgrade badge.</summary>
public sealed class RestaurantButton : Component
{
    /// <summary>The first upgrade tutorial; until it is done, restaurants take no taps.</summary>
    public const int ButtonsActiveTutorial = 401;

    static readonly Color colorBlur = Color.Hex("#d9dcea");

    public required RestaurantData Restaurant { get; init; }
    public required Image Building { get; init; }
    public required Node objButton { get; init; }
    public required Node objButtonUpgrade { get; init; }
    public required Node objButtonMax { get; init; }
    public required Node iconLock { get; init; }
    public required Label txtKey { get; init; }
    public required MilestoneGauge Milestone { get; init; }

    /// <summary>Null for a restaurant without a special service.</summary>
    public required BtnSelectEndGameLevel? BtnSelectEndGameLevel { get; init; }

    public int resIndex => Restaurant.id;

    public static bool AreActive => Data.GetTutorialData().Contains(ButtonsActiveTutorial);

    static DataController Data => DataController.Instance;

    public void Refresh()
    {
        var isOpen = Data.IsRestaurantUnlocked(resIndex);
        (Building.Grey, Building.Color) = (!isOpen, isOpen ? Color.White : colorBlur);
        iconLock.SetActive(!isOpen);
        objButton.SetActive(isOpen);
        UpdateButtonRes();
        if (isOpen)
            SetMileStone();
        txtKey.Node.Parent!.SetActive(!isOpen && AreActive);
        txtKey.Text = $"{Data.GetTotalKeyGranted()}/{Restaurant.keyRequired}";
    }

    public void UpdateButtonRes()
    {
        var isMax = Data.IsMaxIngredient(resIndex) && Data.IsMaxMachine(resIndex);
        objButtonUpgrade.SetActive(!isMax && AreActive);
        objButtonMax.SetActive(isMax);
    }

    public void SetMileStone() => Milestone.Show(resIndex);

    /// <param name="callBack">Runs in place of opening the kitchen, if the restaurant is open.</param>
    public void OnClick(Action? callBack = null)
    {
        if (AreActive)
            MainMenuController.Instance.OnSelectRestaurant(resIndex, this, callBack);
    }

    protected override void Start() => Refresh();
}
