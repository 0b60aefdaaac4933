namespace Tastelune.Game.Boot;

public static class TasteluneGame
{
    /// <summary>Starts the game in the current runtime.</summary>
    public static void Start()
    {
        SceneCatalog.Register();
        Languages.ApplyStored();
        Scenes.Persistent.Add(Services.Build());
        Scenes.Load(SceneCatalog.First);
    }
}
