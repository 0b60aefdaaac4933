namespace Tastelune.Game.Tests;

/// <summary>A game on the cleared menu at 1-10 that keeps, rather than opens, every link it is asked to open.</summary>
public abstract class MenuWithLinks : IDisposable
{
    protected readonly List<Uri> opened = [];
    protected readonly GameDriver game;

    protected MenuWithLinks()
    {
        game = new GameDriver(new DriverOptions { OpenInBrowser = address => Opens(address) });
        game.OpenMenuAt(1, 10);
        game.ClearMenu();
    }

    bool Opens(Uri address)
    {
        opened.Add(address);
        return true;
    }

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
