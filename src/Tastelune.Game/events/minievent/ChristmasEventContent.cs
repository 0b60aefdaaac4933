/*
 * Holds the winter event's table of dates, missions and exchange rewards, with a check for such
 * tables. A mission has no id of its own in its row: its position in the list is its id, and
 * Dailies and ThreeBoostersMission point at rows by that position. Problems tests a table against
 * those two and against the controller's date format and the game's texts, so a change to the rows
 * may need a change to the constants too.
 */
namespace Tastelune.Game.Events;

/// <summary>This winter's socks-and-trees event. Its dates fire once: they name a year.</summary>
public static class ChristmasEventContent
{
    /// <summary>The missions that nothing reports: one claim a day between them.</summary>
    public static IReadOnlyList<int> Dailies { get; } = [0, 8, 9];

    /// <summary>Starting a level with three boosters sets its progress rather than adding to it.</summary>
    public const int ThreeBoostersMission = 15;

    /// <summary>
    /// Insert or reorder no mission rows without care, as each later row would take another id. The
    /// dates are written month first, with midnight as 12:00:00 AM; the offer opens later than the
    /// event and closes with it.
    /// </summary>
    public static DataEventChrismas Event { get; } = new()
    {
        dateStart = "12/01/2026 12:00:00 AM",
        dateEnd = "01/06/2027 12:00:00 AM",
        dateStartPackOffer = "12/20/2026 12:00:00 AM",
        dateEndPackOffer = "01/06/2027 12:00:00 AM",
        missionChrismas =
        [
            new("xmas_mission_0", 1, 5, 0, isDaily: true),
            new("xmas_mission_1", 3, 15, 1),
            new("xmas_mission_2", 5, 6, 0),
            new("xmas_mission_3", 10, 20, 2),
            new("xmas_mission_4", 2, 10, 1),
            new("xmas_mission_5", 3, 6, 0),
            new("xmas_mission_6", 3, 12, 1),
            new("xmas_mission_7", 3, 12, 1),
            new("xmas_mission_8", 1, 8, 0, isDaily: true),
            new("xmas_mission_9", 1, 0, 1, isDaily: true),
            new("xmas_mission_10", 10, 8, 0),
            new("xmas_mission_11", 1, 20, 3),
            new("xmas_mission_12", 1, 15, 2),
            new("xmas_mission_13", 5, 15, 1),
            new("xmas_mission_14", 3, 10, 1),
            new("xmas_mission_15", 1, 10, 1),
            new("xmas_mission_16", 5, 12, 1),
            new("xmas_mission_17", 5, 10, 2),
            new("xmas_mission_18", 1, 20, 3),
            new("xmas_mission_19", 3, 8, 1),
            new("xmas_mission_20", 200, 15, 2),
            new("xmas_mission_21", 5000, 12, 1),
        ],
        dataReward =
        [
            new(10, 0, ItemIds.Gold, 500, 5),
            new(20, 2, ItemIds.Ruby, 20, 5),
            new(30, 3, ItemIds.AntiBurn, 2, 3),
            new(40, 5, ItemIds.UnlimitedEnergyMinutes, 60, 3),
            new(80, 10, RewardIds.NoelAvatar, 1, 1),
            new(150, 20, RewardIds.SantaSkin, 1, 1),
        ],
    };

    /// <summary>What is wrong with an event's table: missions other than 0–21, wrong dailies, a date that does not parse, a name with no text.</summary>
    public static IEnumerable<string> Problems(DataEventChrismas data)
    {
        // Each finding is yielded by itself and none stops the checks after it, so one pass lists
        // them together; a table with nothing wrong yields an empty sequence.
        if (data.missionChrismas.Count != 22)
            yield return $"it has {data.missionChrismas.Count} missions, not the 22 with ids 0 to 21";
        // Compares positions in order: marking row 7 as daily instead of row 8 gives 0, 7, 9 and
        // is reported.
        var dailies = data.missionChrismas.Index().Where(row => row.Item.isDaily).Select(row => row.Index);
        if (!dailies.SequenceEqual(Dailies))
            yield return $"its daily missions are {string.Join(", ", dailies)}, not {string.Join(", ", Dailies)}";
        // Setting progress to the same value again does not raise it, so a higher target could not
        // be reached by repeating the mission.
        if (data.missionChrismas.ElementAtOrDefault(ThreeBoostersMission) is { targetMission: not 1 } set)
            yield return $"mission {ThreeBoostersMission} is set, not added, so its target must be 1, not {set.targetMission}";
        foreach (var (name, date) in new[] { ("start", data.dateStart), ("end", data.dateEnd), ("offer's start", data.dateStartPackOffer), ("offer's end", data.dateEndPackOffer) })
        {
            if (!EventChrismasController.IsDate(date))
                yield return $"its {name} '{date}' is not a date as \"{EventChrismasController.DateFormat}\"";
        }
        foreach (var (index, mission) in data.missionChrismas.Index())
        {
            if (mission.targetMission < 1)
                yield return $"mission {index} has no target";
            if (!Loc.Has(mission.nameMission))
                yield return $"mission {index}'s name '{mission.nameMission}' has no text";
        }
    }
}
