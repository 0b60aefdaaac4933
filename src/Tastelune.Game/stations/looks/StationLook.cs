namespace Tastelune.Game.Stations;

/// <summary>The picture of a station, in one of its three upgrade looks.</summary>
public abstract class StationLook(string art) : Component
{
    public string Art => art;

    /// <summary>The upgrade level on show, which lags behind the station's until a reveal.</summary>
    public int ShownLevel { get; private set; } = 1;

    public void ShowLevel(int level)
    {
        ShownLevel = level;
        Dress(level);
    }

    protected abstract void Dress(int level);
}

/// <summary>The look of a tray, a dispenser or a plate.</summary>
public sealed class StillLook(string art, Image picture) : StationLook(art)
{
    protected override void Dress(int level) => picture.Picture = $"{Art}@{level}";
}
