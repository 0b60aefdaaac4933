/*
 * Keeps the tallies by which a level is judged and paid. Calls raise them as dishes, customers and
 * combos meet their outcome; ObjectiveCount, the checks of condition and limit, and GetGoldsReward
 * read them back. Dishes are kept as lists of ids, and the length of a list is its count. Tallies
 * carry on through a continue, but a second chance clears some of them, so they need not cover the
 * whole level.
 */
namespace Tastelune.Game.Level;

public sealed partial class GameController
{
    const int GoldPerHeart = 10;
    const int GoldPerDish = 5;

    /// <summary>A burn has been reported as breaking the condition already.</summary>
    bool isSentMessage;

    public List<int> servedFoods { get; } = [];
    public List<int> throwFoods { get; } = [];
    public List<int> burnedFoods { get; } = [];
    public int totalUnservedCustomer { get; private set; }

    /// <summary>Customers whose visit is over, served or not: what a customer limit counts.</summary>
    public int totalServerCustomer { get; private set; }

    /// <summary>Customers who have walked out of the door.</summary>
    public int totalCustomerVisited { get; private set; }

    /// <summary>Dishes and combo bonuses together.</summary>
    public int totalGold { get; private set; }

    public int comboGold { get; private set; }
    public int totalCombo5 { get; private set; }
    public int totalHeart { get; private set; }

    /// <summary>How much of what the objective asks for has been earned.</summary>
    public int ObjectiveCount => levelData.ObjectiveType() switch
    {
        Objectives.Gold => totalGold,
        Objectives.Hearts => totalHeart,
        Objectives.Dishes => servedFoods.Count,
        _ => 0,
    };

    /// <summary>
    /// Combo gold goes into both sums, so comboGold is a part of totalGold and the two must not be
    /// added together.
    /// </summary>
    public void IncreaseGold(int value, bool isCombo)
    {
        totalGold += value;
        if (isCombo)
            comboGold += value;
    }

    public void OnFoodServed(int foodId)
    {
        servedFoods.Add(foodId);
        comboBar.Combo++;
    }

    public void OnFoodBurned(int foodId)
    {
        burnedFoods.Add(foodId);
        LevelMissions.CountBurn();
    }

    public void OnPlayerThrowFood(int id) => throwFoods.Add(id);

    /// <summary>
    /// Only hands the dish to the bin, and does nothing in a level without one. The list that
    /// breaks the no-throwing condition grows in OnPlayerThrowFood.
    /// </summary>
    public void ThrowAway(int foodId) => stations.Find<TrashBinController>()?.TossTrash(foodId);

    public void OnCustomerServed() => totalServerCustomer++;

    /// <summary>
    /// Leaves totalServerCustomer alone, so this call by itself brings a customer limit no closer.
    /// </summary>
    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnDoCombo5() => totalCombo5++;

    public void OnCustomerGiveHeart()
    {
        totalHeart++;
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnHeartReceived));
    }

    public void SendMessageBurnedViolate(Vector2 machinePosition)
    {
        // After one burn is announced, later ones stay silent until a second chance clears the
        // flag.
        if (isSentMessage)
            return;
        isSentMessage = true;
        ReportViolation(machinePosition);
    }

    /// <summary>Announces that the level's condition was broken at this place.</summary>
    public void ReportViolation(Vector2 position)
    {
        AudioController.Instance.Vibrate();
        MessageManager.Instance.SendMessage(new Message(VodavovMessageType.OnConditionViolate, [levelData.ConditionType(), position]));
    }

    /// <summary>
    /// Gold from dishes is paid out only under a gold objective. The others pay the combo gold plus
    /// a rate per item: 30 combo gold and 4 hearts give 30 + 10 * 4 = 70.
    /// </summary>
    public int GetGoldsReward()
    {
        Log.Info($"Total: {totalGold}");
        Log.Info($"Combo Gold:{comboGold}");
        return levelData.ObjectiveType() switch
        {
            Objectives.Gold => totalGold,
            Objectives.Hearts => comboGold + GoldPerHeart * totalHeart,
            Objectives.Dishes => comboGold + GoldPerDish * servedFoods.Count,
            _ => 0,
        };
    }
}
