namespace Tastelune.Tools;

/// <summary>Sets kitchens up for tests and screenshots.</summary>
public static class KitchenDriving
{
    /// <summary>A level by which every restaurant has all its stations.</summary>
    public const int LateLevel = 99;

    extension(GameDriver game)
    {
        /// <summary>Puts every machine and ingredient of a restaurant at one upgrade level.</summary>
        public void UpgradeKitchen(Kitchen kitchen, int level)
        {
            game.LeaveStartUp();
            var state = IKitchenState.Of(kitchen.IsEvent);
            var table = state.GetRestaurantById(kitchen.Id)!;
            foreach (var machine in table.machines)
                state.SetMachineLevel(machine.id, level);
            foreach (var ingredient in table.ingredients.Where(ingredient => ingredient.PlayerLevel != level))
                DataController.Instance.gameData.GetIngredientStateData(ingredient.id)!.Level = level;
        }

        /// <summary>Starts a made-up level in a kitchen, and answers its stations once play has begun.</summary>
        public Node OpenKitchen(Kitchen kitchen, LevelSketch? sketch = null, string? scene = null)
        {
            var level = (sketch ?? new LevelSketch { Id = LateLevel }).ToLevel();
            level.chapter = kitchen.Id;
            var stations = game.StartLevel(level, scene).stations;
            game.WaitForPlay();
            return stations;
        }
    }
}
