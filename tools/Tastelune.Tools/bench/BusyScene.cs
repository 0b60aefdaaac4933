namespace Tastelune.Tools;

/// <summary>What the bench measures: three hundred moving pictures and a running counter.</summary>
sealed class BusyScene
{
    readonly Label counter = Kit.Blank(Styles.Title);

    public BusyScene(GameDriver game, Action drawFrame)
    {
        var icons = Art.In("icons").ToList();
        game.OpenStage().With(Enumerable.Range(0, 300).Select(_ =>
            new Image(Rng.Pick(icons)).At(Rng.Range(-900f, 900), Rng.Range(-500f, 500)).Bobbing(30).Swaying(20))).With(counter);
        drawFrame();
    }

    public bool IsOn => counter.Exists();

    public void Act()
    {
        counter.SetNumber((int)Time.Now);
        Settings.SetInt("bench", (int)Time.Now);
    }
}
