namespace Tastelune.Game.Tutorials;

// Pending: the pointer at a full key box
public static class MysteryBoxTutorialPanel
{
    public static void Spawn(bool isFirst, Vector2 spawnPos) { }
}
