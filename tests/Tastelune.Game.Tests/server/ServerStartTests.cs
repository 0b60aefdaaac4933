using Tastelune.Server;

namespace Tastelune.Game.Tests;

/// <summary>What stops the server from starting, as the command line sees it: a taken port or damaged settings.</summary>
public sealed class ServerStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tastelune-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_taken_port_refuses_the_second_server()
    {
        await using var first = await StandInServer.Start(new ServerOptions(Path.Combine(folder, "a"), Port: 0) { Log = _ => { } });
        await Assert.ThrowsAnyAsync<IOException>(() =>
            StandInServer.Start(new ServerOptions(Path.Combine(folder, "b"), first.Address.Port) { Log = _ => { } }));
    }

    [Theory]
    [InlineData("{bad")]
    [InlineData("null")]
    [InlineData("""{"unknownField": 1}""")]
    [InlineData("""{"forcedStatus": null}""")]
    [InlineData("""{"giftCodes": {"X": null}}""")]
    [InlineData("""{"remoteConfig": {"timeShowAds": null}}""")]
    public async Task Damaged_settings_refuse_the_start_naming_the_file(string text)
    {
        File.WriteAllText(Path.Combine(folder, ServerSettings.FileName), text);
        var refusal = await Assert.ThrowsAsync<InvalidDataException>(() =>
            StandInServer.Start(new ServerOptions(folder, Port: 0) { Log = _ => { } }));
        Assert.Contains(ServerSettings.FileName, refusal.Message, StringComparison.Ordinal);
    }
}
