namespace Tastelune.Services;

public enum AdKind
{
    Rewarded,
    Interstitial,
    AppOpen,

    /// <summary>The full page of a native ad whose call to action was tapped.</summary>
    Native,
}

/// <summary>An ad for the game's ad screen to play.</summary>
/// <param name="Serial">Counts the ads of this run, so that the screen can take turns with its pictures.</param>
/// <param name="Ended">To be called as the screen goes, with whether it was watched to its end.</param>
/// <param name="Poster">Which of our posters to show, from 1; 0 lets the screen take turns.</param>
public sealed record HouseAd(AdKind Kind, int Serial, Action<bool> Ended, int Poster = 0);

/// <summary>The one place where the local services show their ads, one at a time.</summary>
sealed class Billboard(Action<HouseAd> showScreen)
{
    int shown;
    bool isTaken;

    /// <summary>False while another ad is showing. <paramref name="ended"/> runs once.</summary>
    public bool TryShow(AdKind kind, Action<bool> ended, int poster = 0)
    {
        if (isTaken)
            return false;
        isTaken = true;
        var hasEnded = false;
        showScreen(new HouseAd(kind, shown++, watched =>
        {
            if (hasEnded)
                return;
            (hasEnded, isTaken) = (true, false);
            ended(watched);
        }, poster));
        return true;
    }
}
