/*
 * Hands out flying props from a pool: each Spawn method takes an idle prop of its type or builds
 * one, and the prop returns itself through Dispose when its flight ends.
 */
namespace Tastelune.Game.Level;

/// <summary>Sends off and recycles the coins, hearts and dishes that fly to the top bar.</summary>
public sealed class PropFactory : Singleton<PropFactory>
{
    readonly List<PropController> pool = [];

    public void SpawnCoin(int value, Vector2 position, Node? target, Action? action) =>
        Take(PropView.Coin).Init(value, position, target, action);

    public void SpawnHeart(int value, Vector2 position, Node? target, Action? action) =>
        Take(PropView.Heart).Init(value, position, target, action);

    public void SpawnDish(int foodId, Vector2 position, Node? target, Action? action) =>
        Take(PropView.Dish).Init(foodId, position, target, action);

    public void Dispose(PropController prop) => pool.Add(prop);

    T Take<T>(Func<T> template) where T : PropController
    {
        if (pool.FindLast(prop => prop is T) is not T pooled)
            return Node.Add(template());
        // Out of the pool while it flies, so that no second spawn can restart it.
        pool.Remove(pooled);
        return pooled;
    }
}
