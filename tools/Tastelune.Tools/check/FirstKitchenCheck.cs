/*
 * Compares restaurant 1's table with fixed expectations and turns each one that fails into a
 * problem. The start-up screen is left before the table is read, then the rows are looked up, the
 * conditions evaluated together, and the failures picked out.
 */
namespace Tastelune.Tools;

/// <summary>The numbers of the first restaurant that its lessons are scripted around.</summary>
sealed class FirstKitchenCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        var table = DataController.Instance.Restaurant(1);
        // The arrays used below are indexed by level minus one: workTimes[0] is the time before
        // any upgrade, and upgradeTimes[1] belongs to the first upgrade.
        var (toaster, plates, coffee, tea) = (table.Machine(2000), table.Machine(2001), table.Machine(2005), table.Machine(2002));
        (bool Holds, string Rule)[] rules =
        [
            (toaster.unlock == 1 && coffee.unlock == 1, "toast and coffee are there from level 1"),
            (table.Ingredient(200).unlock == 2 && table.Ingredient(201).unlock == 8, "egg comes at level 2 and jam at level 8"),
            (toaster.upgradeTimes[1] == 0 && coffee.upgradeTimes[1] == 0, "the first toaster and coffee upgrades take no time"),
            (plates.machineCounts[0] >= 2, "the combo lesson needs two plates"),
            (coffee.workTimes[0] <= toaster.workTimes[0], "coffee is ready no later than toast"),
            (tea.unlock == 9 && tea.workTimes.Max() < 5, "tea comes at level 9 and brews in under 5 s"),
            (table.levelProgressLock is [2, 7, ..], "the first milestones end at levels 2 and 7"),
        ];
        // Each rule's text must state what should be true, since it completes this sentence.
        return rules.Where(rule => !rule.Holds).Select(rule => $"kitchen 1 breaks the rule that {rule.Rule}");
    }
}
