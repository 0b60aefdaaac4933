namespace Tastelune.Game.Menu;

/// <summary>The point beside a restaurant that opens its special service, once a certain level has all its stars.</summary>
public sealed class BtnSelectEndGameLevel : Component
{
    public required EndGameLevelConfig _EndGameLevelConfig { get; init; }

    /// <summary>The level whose last stage earns the point.</summary>
    public required int _LevelPlace { get; init; }

    public bool CheckEnableSpecialService() =>
        DataController.Instance.GetLevelState(_EndGameLevelConfig._Chapter, _LevelPlace) == BtnSelectLevel.StageCount;

    public void OnSelectLevel() => MainMenuController.Instance.detailLevel.InitPopupOnEndGameLevel(_EndGameLevelConfig);

    protected override void Start() => Node.SetActive(CheckEnableSpecialService());
}
