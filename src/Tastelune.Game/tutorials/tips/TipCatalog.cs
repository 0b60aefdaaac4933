namespace Tastelune.Game.Tutorials;

/// <summary>Every tip of the game. Saves hold their ids, among those of all other tutorials.</summary>
static class TipCatalog
{
    public static List<GameEvent> Build() =>
    [
        new ConditionTutorial(301, Conditions.NoBurning),
        new ConditionTutorial(302, Conditions.NoThrowing),
        new ConditionTutorial(303, Conditions.NobodyUnserved),
        new TimeLimitTutorial(304, Limits.Seconds),
        new FoodTossTutorial(305),
        new HeartGoalTutorial(306),
        new ConditionViolateTutorial(311, Conditions.NoBurning, "tut_violate_burned"),
        new ConditionViolateTutorial(312, Conditions.NoThrowing, "tut_violate_thrown"),
        new ConditionViolateTutorial(313, Conditions.NobodyUnserved, "tut_violate_left"),

        // No scripted customer may order one of these, or the tip would land on top of the script.
        new FoodTutorial(321, foodId: 20402, () => new CommonFoodTutorialPanel("tut_food_bacon")),
        new FoodTutorial(322, foodId: 20404, () => new CommonFoodTutorialPanel("tut_food_banana")),
        new FoodTutorial(323, foodId: 2300, () => new WaterFoodTutorialPanel("tut_food_cola")),
        new FoodTutorial(324, foodId: 2231, () => new CommonFoodTutorialPanel("tut_food_hot_dog")),
        new FoodTutorial(325, foodId: 3100, () => new CommonFoodTutorialPanel("tut_food_juice") { isJuice = true }),

        new PlayBtnTutorial(400, chapter: 1, level: 2),
        new UpgradeBtnTutorial(RestaurantButton.ButtonsActiveTutorial, chapter: 1, level: 5, "tut_upgrade_first"),
        new UpgradeBtnTutorial(403, chapter: 1, level: 8, "tut_upgrade_second"),
    ];
}
