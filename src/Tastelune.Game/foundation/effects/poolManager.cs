namespace Tastelune.Game.Foundation;

public enum PoolObjectType
{
    FxTap,
}

/// <summary>One kind of pooled effect: how to make it, where it lives, and those lying idle.</summary>
public sealed record poolInfo(PoolObjectType type, int amount, Func<Node> template, Node contaier)
{
    public List<Node> pool { get; } = [];
}

/// <summary>Reuses short effects, and shows one wherever a pointer goes down.</summary>
public sealed class poolManager(IReadOnlyList<poolInfo> listOfPool) : Singleton<poolManager>
{
    /// <summary>Fills the pools ahead of need; without it they grow as effects come back.</summary>
    public void runPool()
    {
        foreach (var info in listOfPool)
            info.pool.AddRange(Enumerable.Range(0, info.amount).Select(_ => Make(info)));
    }

    public poolInfo? getPoolByType(PoolObjectType type) => listOfPool.FirstOrDefault(info => info.type == type);

    public Node getPoolObject(PoolObjectType type)
    {
        var info = getPoolByType(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such pool.");
        if (info.pool is not [.., var idle])
            return Make(info);
        info.pool.Remove(idle);
        return idle;
    }

    public void coolObject(Node ob, PoolObjectType type)
    {
        ob.SetActive(false);
        if (getPoolByType(type) is { } info && !info.pool.Contains(ob))
            info.pool.Add(ob);
    }

    protected override void OnAnyPress(Vector2 position)
    {
        var effect = getPoolObject(PoolObjectType.FxTap);
        effect.WorldPosition = position;
        effect.SetActive(true);
    }

    static Node Make(poolInfo info) => info.contaier.Add(info.template().Hidden());
}

/// <summary>Hands its node back to the pool a while after it is shown.</summary>
public sealed class LifeFx(PoolObjectType typePool, float timeLife) : Component
{
    protected override void OnEnable() => AfterReal(timeLife, () => poolManager.Instance.coolObject(Node, typePool));
}
