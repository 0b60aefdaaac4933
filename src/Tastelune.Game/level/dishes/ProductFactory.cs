namespace Tastelune.Game.Level;

/// <summary>Makes and recycles the order pictures of a level.</summary>
public sealed class ProductFactory(ProductTemplate[] productTemplates, bool isEvent) : Singleton<ProductFactory>
{
    readonly List<Product> productsPool = [];

    /// <summary>The dishes of so many ingredients that this level's customers may order.</summary>
    public int[] GetProductByType(int type) =>
        [.. from template in productTemplates where template.Type == type && template.IsProductUnlock(isEvent) select template.FoodId];

    public Product SpawnProductById(int id, Vector2 originPos, Node parent)
    {
        if (productsPool.Find(product => product.FoodId == id) is not { } pooled)
            return productTemplates.First(template => template.FoodId == id).Spawn(originPos, parent);
        productsPool.Remove(pooled);
        pooled.Init(originPos, parent);
        return pooled;
    }

    public void DisposeProduct(Product product) => productsPool.Add(product);
}
