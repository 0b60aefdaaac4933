/*
 * Mixes short buffers by hand and judges the mixer by the samples that come back, so no sound
 * device or real time is involved. StartHum gets a source sounding, Mix moves the mixer on by a
 * length of time, and Peak tells sound from silence.
 */
namespace Tastelune.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One bar of half a second at 110 Hz, which the lengths mixed below rely on.
    /// </summary>
    private readonly ScoreFolder scores = new(("hum", "bar 0.5; level -6; voice v sine; v a2"));

    public void Dispose() => scores.Dispose();

    [Fact]
    public void PausingFadesOutKeepsThePlaceAndOnlyALoopOutlastsItsClip()
    {
        using var mixer = new Mixer(scores.Bank, audible: true);
        var source = StartHum(mixer);
        var before = Mix(mixer, 0.302);

        source.Pause();
        float[] paused = [.. before, .. Mix(mixer, 1)];
        // Samples alternate between two channels, so skipping two compares neighbours of one
        // channel; a sudden cut would show as a jump above 0.02.
        Assert.All(paused.Zip(paused.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, -0.02, 0.02));
        Assert.Equal(0, Peak(Mix(mixer, 0.1)));

        source.UnPause();
        Assert.True(Peak(Mix(mixer, 0.1)) > 0.5);
        // Some 0.3 of the 0.5 seconds had played before the pause, so 0.25 more passes the end; a
        // clip begun afresh would still be playing.
        Mix(mixer, 0.15);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        Mix(mixer, 2);
        Assert.True(Peak(Mix(mixer, 0.1)) > 0.5);
    }

    [Fact]
    public void APileOfSoundsNeitherClipsNorAllocatesAndStopsWithItsSource()
    {
        using var mixer = new Mixer(scores.Bank, audible: true);
        var source = StartHum(mixer);
        for (var i = 0; i < 40; i++)
        {
            source.PlayOneShot("hum");
            // One wave of 110 Hz, so the copies pile up in step and their peaks add.
            Mix(mixer, 1 / 110.0);
        }

        var buffer = new float[2048];
        // Whatever the runtime makes once, the first time a path runs on a busy machine, is made here.
        mixer.Mix(buffer);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        mixer.Mix(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Peak(buffer), 0.9, 0.99);

        // Stopping the source must silence its one-shots too, not just its clip.
        source.Stop();
        Mix(mixer, 0.02);
        Assert.Equal(0, Peak(Mix(mixer, 0.1)));
    }

    [Fact]
    public void AnInaudibleMixerKeepsStateAndReportsNames()
    {
        using var mixer = new Mixer(scores.Bank, audible: false);
        var log = new List<string>();
        mixer.Played += log.Add;
        mixer.Missing += name => log.Add("missing " + name);
        var source = mixer.CreateSource();
        source.Clip = "hum";

        bool PlaysAfter(Action action)
        {
            action();
            return source.IsPlaying;
        }

        Action[] actions = [source.Play, source.Pause, source.UnPause, source.Stop, source.UnPause];
        // The last UnPause follows a Stop and must not start the clip again.
        Assert.Equal([true, false, true, false, false], actions.Select(PlaysAfter).ToArray());

        source.PlayOneShot("nope");
        Assert.Equal(["hum", "missing nope"], log);
    }

    private static AudioSource StartHum(Mixer mixer)
    {
        var source = mixer.CreateSource();
        source.Clip = "hum";
        source.Play();
        // Sound may come some time after Play, so slices of a millisecond are mixed until one is
        // not silent, which uses up almost none of the clip.
        Assert.True(SpinWait.SpinUntil(() => Peak(Mix(mixer, 0.001)) > 0, TimeSpan.FromSeconds(30)));
        return source;
    }

    private static float[] Mix(Mixer mixer, double seconds)
    {
        var buffer = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        mixer.Mix(buffer);
        return buffer;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);
}
