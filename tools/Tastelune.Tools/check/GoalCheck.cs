/*
 * Checks the quests, daily missions and missions for consistent ids, reachable goals and existing
 * texts. Problems gathers the three sets once the start-up screen is left, passes quests and
 * missions to a helper each, and checks the dailies and all text keys itself. The helpers only
 * report; they change nothing in the lists that they are given.
 */
namespace Tastelune.Tools;

/// <summary>Every quest and mission can be drawn, shown and finished.</summary>
sealed class GoalCheck : IContentCheck
{
    const int MissionCount = 12;

    /// <summary>Nothing in the game sends these.</summary>
    static readonly VodavovMessageType[] Unsent =
    [
        VodavovMessageType.OnLoseGame, VodavovMessageType.OnCombo3, VodavovMessageType.OnCombo4, VodavovMessageType.OnCombo5,
        VodavovMessageType.OnUpgradeMachine, VodavovMessageType.OnMenuGame,
    ];

    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        var quests = QuestController.Instance.registerQuests;
        var dailies = DailyMissionControler.Instance.dataDailyMission;
        // Missions are parsed here from the table's text, so MissionProblems sees the progress
        // that the table itself holds.
        var missions = Json.Read<MissionGame>(Content.ReadText(MissionController.TableName)!).missionData;
        string[] keys =
        [
            .. quests.SelectMany(quest => new[] { quest.nameKey, quest.descriptionKey }),
            .. dailies.SelectMany(daily => new[] { daily.name, daily.detail }),
            .. missions.SelectMany(mission => mission.levelMission.Select(tier => tier.describe).Append(mission.nameMission)),
        ];
        // A key used by several goals is reported once because of Distinct, and a daily's id must
        // equal its zero-based position in the list.
        return
        [
            .. QuestProblems(quests),
            .. MissionProblems(missions),
            .. dailies.Where((daily, index) => daily.id != index).Select(daily => $"daily mission {daily.id} is not at its own index"),
            .. keys.Distinct().Where(key => !Loc.Has(key)).Select(key => $"there is no text '{key}'"),
        ];
    }

    static IEnumerable<string> QuestProblems(List<Quest> quests)
    {
        foreach (var quest in quests)
        {
            // The count includes the quest itself, so 2 or more means a clash, and both quests of
            // a clashing pair are reported.
            if (quests.Count(other => other.id == quest.id || other.FileName == quest.FileName) > 1)
                yield return $"quest {quest.id} shares its id or its file";
            if (Unsent.Contains(quest.messageType))
                yield return $"quest {quest.id} counts a message that is never sent";
        }
        foreach (var tier in Enumerable.Range(1, QuestController.SetSize))
        {
            // Tiers run from 1 to SetSize, and a tier with one open quest fails just as an empty
            // one does.
            if (quests.Count(quest => quest.tier == tier && quest.MeetUnlockRequirement()) < 2)
                yield return $"tier {tier} needs two quests that are open to a new player, so that one can be swapped";
        }
    }

    static IEnumerable<string> MissionProblems(List<MissionData> missions)
    {
        // Comparing the sorted ids with the full range catches a gap, a duplicate and an extra id
        // alike.
        if (!missions.Select(mission => mission.id).Order().SequenceEqual(Enumerable.Range(1, MissionCount)))
            yield return $"the missions' ids are not 1 to {MissionCount}";
        foreach (var mission in missions)
        {
            // The pattern demands exactly three tiers before any target is read, and the rise is
            // strict: 5, 10, 10 fails.
            if (mission.levelMission is not [var first, var second, var third]
                || first.target >= second.target || second.target >= third.target)
                yield return $"mission {mission.id} needs three rising targets";
            if (mission.IsFinished || mission.finishNow != 0 || mission.levelMission.Exists(tier => tier.state != GoalState.Working))
                yield return $"mission {mission.id} does not start from nothing";

            // An unknown restaurant gives an empty menu, so each dish counted for its mission is
            // then reported.
            var menu = KitchenCatalog.Find(mission.idRestaurant)?.Dishes ?? [];
            foreach (var (dish, _) in MissionController.DishMissions.Where(entry => entry.Value == mission.id))
            {
                if (!menu.Any(recipe => recipe.FoodId == dish && recipe.IsOrdered))
                    yield return $"mission {mission.id} counts dish {dish}, which restaurant {mission.idRestaurant} does not serve";
            }
        }
    }
}
