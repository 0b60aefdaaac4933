namespace Tastelune.Game.Level;

/// <summary>The picture of a dish in a customer's order.</summary>
public sealed class Product : Component
{
    const float GlideSpeed = 5 * Canvas.Unit;

    public required FoodBaseData foodBase { get; init; }
    public required FoodAnimatorController animator { get; init; }

    public int FoodId => foodBase.foodId;
    public int Type => foodBase.ingredientIds.Length;

    public void Init(Vector2 initPos, Node parent)
    {
        parent.Add(this).Scaled(1).Ordered(0).SetActive(true);
        Node.WorldPosition = initPos;
    }

    public void Dispose()
    {
        this.StopTweens();
        Node.SetActive(false);
        ProductFactory.Instance.DisposeProduct(this);
    }

    /// <summary>Glides to another slot.</summary>
    public void SetParent(Node parent)
    {
        this.StopTweens();
        Node.SetParent(parent);
        this.MoveTo(Vector2.Zero, Node.Position.Length() / GlideSpeed).Eased(Ease.InSine);
    }

    /// <summary>Lifts it above the food that it stands for, and above the stations that it flies over.</summary>
    public void SetLayer(Food originFood) =>
        Node.Order += Math.Max(originFood.Node.WorldOrder + 1, Layers.Props) - Node.WorldOrder;
}
