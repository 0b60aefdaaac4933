namespace Tastelune.Game.Shop;

/// <summary>The chain's two menu icons, with their pop, and the popup of each of its packs.</summary>
public static class ChainViews
{
    const float Width = 1240, Height = 780;
    const float EffectSeconds = 0.7f;

    /// <summary>Gives the menu's two icons their pop and tap, and answers their controller, to be put beside them.</summary>
    public static PacksLogicController Icons(MenuHud hud)
    {
        var (origins, sales1, sales2) = Slots;
        var controller = new PacksLogicController
        {
            packIcons = hud.PackChain,
            iconAnimators = [.. hud.PackChain.Select(Pop)],
            originPacks = [.. origins.Select(origin => Template(origin, null))],
            salePacksLevel1 = [.. origins.Zip(sales1, (origin, sale) => Template(sale, origin))],
            salePacksLevel2 = [.. origins.Zip(sales2, (origin, sale) => Template(sale, origin))],
            originPacksId = origins,
            saleLevel1PacksId = sales1,
            saleLevel2PacksId = sales2,
        };
        foreach (var icon in hud.PackChain)
            icon.Clicked += controller.OnClickOpenPackPanel;
        return controller;
    }

    /// <summary>The product ids of the chain's slots: the origins, their first sales and their second, two per paying class.</summary>
    public static (IReadOnlyList<string> Origins, IReadOnlyList<string> Sales1, IReadOnlyList<string> Sales2) Slots
    {
        get
        {
            IReadOnlyList<string> Level(int sale) =>
                [.. Enumerable.Range(1, 9).SelectMany(playerClass => "ab".Select(pack => Products.IdPrefix + Products.ChainName(playerClass, pack, sale)))];
            return (Level(0), Level(1), Level(2));
        }
    }

    /// <summary>The popup of a pack; a sale strikes its origin's price and wears its discount.</summary>
    public static PackPanelController Panel(ShopProduct pack, ShopProduct? origin)
    {
        // Straight on the sheet, where the blue words and the red time read well.
        var time = Blank(Styles.Body.Sized(32)).Named("Countdown");
        PackPanelController? panel = null;
        var old = origin is null ? null : OfferViews.StruckPrice(origin.Id, 240);
        var buy = OfferViews.Price(pack.Id, () => panel?.OnClickBuy(), 360);
        panel = new PackPanelController
        {
            namePack = pack.Name,
            oldPackId = origin?.Id,
            countDownText = time,
            NewPriceText = buy,
            OldPriceText = old,
        };
        var grant = PackPanelController.Grant(pack.Name);
        List<IElement> content =
        [
            OfferViews.Picture(pack.Picture, 330).At(-320, 60),
            OfferViews.Contents(grant, columns: 3, side: 96).At(250, 110),
            time.Sized(560, 46).At(-320, -230),
            buy.At(250, -240),
        ];
        if (old is not null && origin is not null)
        {
            var off = (int)MathF.Round((1 - pack.Price / origin.Price) * 100);
            content.Add(old.At(250, -140));
            content.Add(OfferViews.Tag(new Label($"-{off}%", Styles.Title.Sized(40)), 170).At(-500, 210));
        }
        return OfferViews.Kit(panel, pack.TitleKey, Width, Height, () => panel.OnHide(), content);
    }

    static PopupTemplate Template(string pack, string? origin) =>
        () => Panel(Products.Find(pack)!, origin is null ? null : Products.Find(origin));

    /// <summary>The icon's "Effect": a quick swell with a wiggle, back to rest.</summary>
    static Animator Pop(MenuButton icon)
    {
        var face = icon.Node.Children[0];
        var animator = new Animator().State(PacksLogicController.EffectState, EffectSeconds, t =>
        {
            face.Scale = new Vector2(1 + 0.18f * Ease.ThereAndBack(t));
            face.Rotation = 10 * MathF.Sin(t * MathF.PI * 4) * (1 - t);
        });
        icon.Node.Attach(animator);
        return animator;
    }
}
