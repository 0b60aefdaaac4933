using System.Diagnostics;

namespace Tastelune.Game.Tests;

/// <summary>
/// The game's clients against a server on this machine that answers wrongly: each takes its failure path, within its own
/// time-out when nothing comes, calls its caller back once, and the game plays on.
/// </summary>
public sealed class MisbehavingServerTests
{
    /// <summary>What a client answered and how long after it was asked, on the wall clock.</summary>
    sealed class Outcome
    {
        readonly Stopwatch watch = Stopwatch.StartNew();

        public int Calls { get; private set; }
        public bool Failed { get; private set; }
        public TimeSpan After { get; private set; }

        public void Answer(bool failed)
        {
            (Calls, Failed, After) = (Calls + 1, failed, watch.Elapsed);
        }
    }

    /// <summary>Asks the gift code, the remote configuration, the cloud's sign-in and the social network's accounts at once.</summary>
    static Dictionary<string, (Outcome Outcome, TimeSpan Bound)> AskEveryone()
    {
        var (gift, config, cloud, social) = (new Outcome(), new Outcome(), new Outcome(), new Outcome());
        APIController.Instance.CheckGiftCode("WELCOME", _ => gift.Answer(failed: false), _ => gift.Answer(failed: true));
        Platform.Instance.Cloud.RemoteConfig.Fetch(fault => config.Answer(fault is not null));
        Platform.Instance.Cloud.Authentication.SignInWithSocial("token", result => cloud.Answer(result.UserId is null));
        Platform.Instance.Social.LogInWithReadPermissions(["public_profile"], result => social.Answer(result.Session is null));
        return new()
        {
            ["gift code"] = (gift, WebLimits.Backend),
            ["remote configuration"] = (config, WebLimits.Cloud),
            ["cloud sign-in"] = (cloud, WebLimits.Cloud),
            ["social accounts"] = (social, WebLimits.Social),
        };
    }

    [Fact]
    public void A_server_that_never_answers_fails_each_client_within_its_time_out_while_the_game_plays_on()
    {
        using var server = new MisbehavingServer(Misbehaviour.Silent);
        using var game = new GameDriver(new DriverOptions { Server = server.Address });
        game.LogInToStage();
        var asked = AskEveryone();
        var frames = Time.Frame;
        game.WaitUntil(() => asked.Values.All(ask => ask.Outcome.Calls > 0), timeout: 60);
        game.Wait(0.5);

        foreach (var (client, (outcome, bound)) in asked)
        {
            Assert.True((outcome.Calls, outcome.Failed) == (1, true), $"The {client} answered {outcome.Calls} times, failed: {outcome.Failed}");
            Assert.InRange(outcome.After, bound - TimeSpan.FromSeconds(0.5), bound + TimeSpan.FromSeconds(2));
        }
        // Frames went on meanwhile, far more than a frame held for each request would give.
        Assert.True(Time.Frame - frames > 600, $"Only {Time.Frame - frames} frames ran");
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(Misbehaviour.Bytes)]
    [InlineData(Misbehaviour.Shapes)]
    [InlineData(Misbehaviour.Nulls)]
    [InlineData(Misbehaviour.BadText)]
    [InlineData(Misbehaviour.Huge)]
    [InlineData(Misbehaviour.Fails)]
    public void A_wrong_answer_fails_each_client_once(Misbehaviour kind)
    {
        using var server = new MisbehavingServer(kind, seed: 3);
        using var game = new GameDriver(new DriverOptions { Server = server.Address });
        game.LogInToStage();
        // Wrong shapes vary from one answer to the next, so they get a few rounds.
        for (var round = 0; round < (kind == Misbehaviour.Shapes ? 5 : 1); round++)
        {
            var asked = AskEveryone();
            game.WaitUntil(() => asked.Values.All(ask => ask.Outcome.Calls > 0), timeout: 30);
            game.Wait(0.2);
            foreach (var (client, (outcome, _)) in asked)
            {
                // The configuration leaves out what is not a number, so any object of other things is one with no values.
                var mayPass = client == "remote configuration" && kind is Misbehaviour.Shapes or Misbehaviour.Nulls;
                Assert.True(outcome.Calls == 1 && (outcome.Failed || mayPass), $"The {client} answered {outcome.Calls} times, failed: {outcome.Failed}");
            }
        }
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Given_a_real_server_the_sign_in_is_answered_rightly_and_the_rest_wrongly()
    {
        using var right = LocalServer.Start();
        using var server = new MisbehavingServer(Misbehaviour.Nulls, signIn: right.Address);
        using var game = new GameDriver(new DriverOptions { Server = server.Address, ThrowsOnFault = false });

        Assert.True(game.SignIn("Mira"), string.Join("\n", right.Requests) + string.Join("\n", game.Faults));
        Assert.True(server.Passed >= 3 && server.Requests > server.Passed, $"{server.Passed} of {server.Requests} passed on");
        Assert.Contains(right.Requests, line => line.Contains("/cloud/api/sign-in", StringComparison.Ordinal));
        Assert.DoesNotContain(right.Requests, line => line.Contains("/documents/", StringComparison.Ordinal));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public async Task The_web_reads_no_more_than_its_cap_and_no_text_that_is_not_utf8()
    {
        using var web = new HttpWeb();
        using (var huge = new MisbehavingServer(Misbehaviour.Huge))
        {
            var reply = await web.SendAsync(WebRequest.Get(huge.Address.AbsoluteUri, timeout: WebLimits.Cloud));
            Assert.Equal((0, true), (reply.Status, reply.Error.Contains($"{WebLimits.ReplyBytes}", StringComparison.Ordinal)));
        }
        using (var badText = new MisbehavingServer(Misbehaviour.BadText))
        {
            var reply = await web.SendAsync(WebRequest.Get(badText.Address.AbsoluteUri, timeout: WebLimits.Cloud));
            Assert.Equal((200, null), (reply.Status, reply.Text));
        }
    }
}
