using System.CommandLine;

namespace Tastelune.Tools;

/// <summary>Starts the real game on a save and prints the reminders that its start schedules.</summary>
sealed class NotificationsVerb : IVerb
{
    public Command Build()
    {
        var date = DateOption.Create();
        var dataDir = new Option<DirectoryInfo?>("--data-dir") { Description = "The save to start on; a new one when left out.", HelpName = "DIR" };
        var command = new Command("notifications", "Prints the reminders that the game schedules as it starts: "
            + "id, kind, local time, channel, title and text.") { date, dataDir };
        command.SetAction(arguments =>
        {
            var usual = new DriverOptions();
            var schedule = Read(usual with
            {
                Start = usual.Start.At(arguments.GetValue(date)),
                DataFolder = arguments.GetValue(dataDir) is { } folder ? Directory.CreateDirectory(folder.FullName).FullName : null,
            });
            foreach (var entry in schedule)
                Console.WriteLine(ScheduleWatch.Line(entry));
            return schedule.Count > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Runs the game until its reminders are set up, and answers them in the order of their times.</summary>
    public static IReadOnlyList<LocalNotification> Read(DriverOptions options)
    {
        ScheduleWatch? watch = null;
        using var game = new GameDriver(options with { Services = ScheduleWatch.Over(options.Services, found => watch = found) });
        game.WaitUntil(() => PushNotification.Instance.HasSetUp);
        return watch!.Asked;
    }
}
