/*
 * Runs one of two actions from the command line: without a subcommand it hosts the server until it
 * is cancelled, and with show it prints stored records and exits. Both resolve the data folder the
 * same way, so show finds by default what the server stored by default. Each action's return value
 * becomes the exit code, 1 standing for an expected failure, which is reported on standard error.
 */
using System.CommandLine;
using System.Globalization;
using System.Net.Sockets;
using Tastelune.Server;

// Reaches threads that have set no culture of their own, so numbers and dates format alike
// whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var port = new Option<int>("--port") { Description = "Listen on this port of 127.0.0.1.", DefaultValueFactory = _ => ServerOptions.DefaultPort };
var dataDir = new Option<string?>("--data-dir") { Description = "Keep the database and the settings here.", HelpName = "DIR" };
var root = new RootCommand("The stand-in for the game's online services, on this machine only.") { port, dataDir };
root.SetAction(async (arguments, cancellation) =>
{
    var folder = arguments.GetValue(dataDir) ?? ServerOptions.DefaultFolder;
    StandInServer server;
    try
    {
        // Damaged settings surface here as InvalidDataException and a port already in use as
        // IOException.
        server = await StandInServer.Start(new ServerOptions(folder, arguments.GetValue(port)));
    }
    catch (Exception exception) when (exception is InvalidDataException or IOException or SocketException)
    {
        Console.Error.WriteLine($"The server cannot start: {exception.Message}");
        return 1;
    }
    await using (server)
    {
        Console.WriteLine($"Listening at {server.Address} with its data in {folder}");
        try
        {
            // Only cancellation, such as Ctrl+C, ends this wait; the server is then disposed
            // before 0 is returned.
            await Task.Delay(Timeout.Infinite, cancellation);
        }
        catch (OperationCanceledException)
        {
        }
    }
    return 0;
});

var kind = new Argument<string>("WHAT") { Description = "batches, events, purchases, codes, promo, accounts, records or documents" };
// These words must match the cases in Shown.Lines, which throws on any other.
kind.AcceptOnlyFromAmong("batches", "events", "purchases", "codes", "promo", "accounts", "records", "documents");
var raw = new Option<bool>("--raw") { Description = "Print the stored bodies as they came." };
var last = new Option<int?>("--last") { Description = "Only the last N records.", HelpName = "N" };
// An option of the root is not recursive by default, so dataDir is added here too for show to
// accept it.
var show = new Command("show", "Prints what the server has stored.") { kind, raw, last, dataDir };
show.SetAction(arguments =>
{
    var folder = arguments.GetValue(dataDir) ?? ServerOptions.DefaultFolder;
    Database database;
    try
    {
        database = new Database(folder);
    }
    catch (InvalidDataException exception)
    {
        Console.Error.WriteLine($"The records cannot be read: {exception.Message}");
        return 1;
    }
    using (database)
    {
        foreach (var line in Shown.Lines(database, arguments.GetValue(kind)!, arguments.GetValue(raw), arguments.GetValue(last)))
            Console.WriteLine(line);
    }
    return 0;
});
root.Add(show);
return await root.Parse(args).InvokeAsync();
