/*
 * Draws every picture and renders every score, and turns what fails into messages. ArtCheck walks
 * the art names one after another, checking clips and part parents and gathering a picture per
 * skin, then rasterises the gathered pictures in parallel. SoundCheck renders each score as its
 * caller enumerates the results, and judges it by its loudest sample.
 */
using System.Collections.Concurrent;

namespace Tastelune.Tools;

/// <summary>Every picture draws something in every skin, and every rig has its clips and a sound skeleton.</summary>
sealed class ArtCheck : IContentCheck
{
    const float ThumbnailSide = 32;

    public IEnumerable<string> Problems(GameDriver game)
    {
        // The parallel loop below adds from several threads, so this must be a concurrent
        // collection; the pictures list is filled only by the sequential loop. Messages come out
        // in no fixed order.
        var problems = new ConcurrentBag<string>();
        var pictures = new List<Picture>();
        foreach (var name in Art.In(""))
        {
            Try(name, () =>
            {
                var file = Art.Find(name)!.File;
                pictures.AddRange(file.Skins.Count == 0 ? [Art.Find(name)!] : file.Skins.Select(skin => Art.Find($"{name}@{skin}")!));
                if (file.Clips is { } clips && RigClip.Load(clips) is null)
                    problems.Add($"{name}: there are no clips '{clips}'");
                foreach (var part in file.Parts.Where(
                    part => part.Parent is not null && file.Parts.All(other => other.Name != part.Parent)))
                    problems.Add($"{name}: the part '{part.Name}' has no parent '{part.Parent}'");
            });
        }
        Parallel.ForEach(pictures, picture => Try(picture.Name, () =>
        {
            // The shorter side sets the factor: a 256 by 64 picture gets 32 / 64 = 0.5. A negative
            // index means that every byte is zero.
            if (picture.Rasterise(ThumbnailSide / MathF.Min(picture.Size.X, picture.Size.Y)).Pixels.AsSpan().IndexOfAnyExcept((byte)0) < 0)
                problems.Add($"{picture.Name}: draws nothing");
        }));
        return problems;

        // Turns an exception into a message under the given name, so one broken picture does not
        // end the run for the others.
        void Try(string name, Action inspect)
        {
            try
            {
                inspect();
            }
            catch (Exception exception)
            {
                problems.Add($"{name}: {exception.Message}");
            }
        }
    }
}

/// <summary>Every score plays, audibly and without clipping.</summary>
sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        var bank = new SoundBank(Path.Combine(Content.Folder, "sound"));
        return bank.Names.Select(name => Inspect(bank, name)).OfType<string>();
    }

    static string? Inspect(SoundBank bank, string name)
    {
        try
        {
            var peak = 0f;
            foreach (var sample in bank.Render(name).Samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            // Both bounds are exclusive: a peak of exactly 1 is reported, and so is a score
            // without samples, whose peak stays 0.
            return peak is > 0.01f and < 1 ? null : $"{name}: peaks at {peak}";
        }
        catch (InvalidDataException exception)
        {
            return exception.Message;
        }
    }
}
