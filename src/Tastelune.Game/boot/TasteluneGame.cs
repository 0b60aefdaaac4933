namespace Tastelune.Game.Boot;

public static class TasteluneGame
{
    /// <summary>Starts the game in the current runtime.</summary>
    /// <param name="chooseServices">Given the local services, answers the ones to use; a host may adjust or replace any.</param>
    public static void Start(Func<Platform, Platform>? chooseServices = null)
    {
        SceneCatalog.Register();
        Languages.ApplyStored();
        Scenes.Persistent.Add(Services.Build(chooseServices ?? (local => local)));
        Scenes.Load(SceneCatalog.First);
    }
}
