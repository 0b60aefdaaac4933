namespace Tastelune.Game.Level;

/// <summary>The ruby shop inside a level: two packs that suit the player's class.</summary>
public sealed class GamePlayBuyRuby : UIView
{
    protected override float RemovalSeconds => 0.25f;

    /// <summary>For each class of player, a place in <see cref="Products.RubyPacks"/>.</summary>
    static readonly int[] firstPacks = [0, 0, 0, 0, 1, 1, 2, 2, 3, 3], secondPacks = [1, 1, 2, 2, 2, 3, 3, 4, 4, 5];

    public static GamePlayBuyRuby Spawn()
    {
        var playerClass = PlayerClassifyController.Instance.GetPlayerClassifyLevel();
        var shop = GameController.Instance.canvas.Add(
            BoosterViews.RubyShop(Products.RubyPacks[firstPacks[playerClass]], Products.RubyPacks[secondPacks[playerClass]]));
        shop.Open();
        return shop;
    }

    /// <summary>Opens the shop because the player asked for it.</summary>
    public static void OnClickBuyRuby()
    {
        Spawn();
        APIController.Instance.LogToBoth("BUTTON_ADDGEM_CLICK");
    }

    /// <summary>Takes rubies for an item or, answering false, opens the shop because there are too few.</summary>
    public static bool Charge(int price)
    {
        if (DataController.Instance.Ruby < price)
        {
            Spawn();
            return false;
        }
        DataController.Instance.Ruby -= price;
        APIController.Instance.LogEventSpentRuby(price, "buy_item");
        AudioController.Instance.PlaySfx("sfx/purchase");
        return true;
    }

    public override void OnHide() => Close();
}

/// <summary>The grant of one of the shop's packs.</summary>
public sealed class BuyRubyBtnController(int rubyAmount, GamePlayBuyRuby rootPanel)
{
    public void OnClick()
    {
        DataController.Instance.Ruby += rubyAmount;
        DataController.Instance.SaveData(true);
        APIController.Instance.LogEventEarnRuby(rubyAmount, "buy_IAP");
        rootPanel.OnHide();
    }
}

/// <summary>Keeps a label at the player's rubies for as long as it shows.</summary>
public sealed class RubyText(Label rubyText) : Component
{
    public void UpdateRubyText() => rubyText.SetNumber(DataController.Instance.Ruby);

    protected override void OnEnable()
    {
        UpdateRubyText();
        DataController.Instance.onDataChange += UpdateRubyText;
    }

    protected override void OnDisable() => DataController.Instance.onDataChange -= UpdateRubyText;
}
