namespace Tastelune.Game.Menu;

// The popups of the timed packs under their old names; they live in the menu's catalogue. A pack without one is never offered.
public sealed partial class UIController
{
    public PopupTemplate? _TemplateFoodMarket { get => Catalogue.FoodMarket; set => Catalogue.FoodMarket = value; }
    public List<PopupTemplate> _ListTemplateOpo => Catalogue.OnePlusOnePacks;

    /// <summary>Told whether this is the pack's first opening.</summary>
    public Func<bool, IElement>? _TemplateBuffetTrainPack { get => Catalogue.BuffetTrainPack; set => Catalogue.BuffetTrainPack = value; }

    public PopupTemplate? _TemplateBuffetTastyPack { get => Catalogue.BuffetTastyPack; set => Catalogue.BuffetTastyPack = value; }

    public PopupTemplate? _TemplateBuffetWeeklyRubyReward
    {
        get => Catalogue.WeeklyRubyReward;
        set => Catalogue.WeeklyRubyReward = value;
    }

    public PopupTemplate? _TemplateWeekendPack { get => Catalogue.WeekendPack; set => Catalogue.WeekendPack = value; }
    public PopupTemplate? _TemplateNormalOpo { get => Catalogue.NormalOnePlusOne; set => Catalogue.NormalOnePlusOne = value; }
    public PopupTemplate? _TemplateNormalSingle { get => Catalogue.NormalSingle; set => Catalogue.NormalSingle = value; }
    public PopupTemplate? _TemplateNormalDouble { get => Catalogue.NormalDouble; set => Catalogue.NormalDouble = value; }

    static MenuFeatures Catalogue => MainMenuController.Instance.Features;

    /// <summary>Today's one-plus-one pack; null before the first has begun.</summary>
    public PopupTemplate? GetOpoPack() => _ListTemplateOpo.ElementAtOrDefault(DataController.Instance.GetGameData()._OPOPackIndex);

    /// <summary>The two kinds of buffet take turns by the week.</summary>
    public PopupTemplate? GetBuffetPack(bool firstOpen) =>
        int.IsEvenInteger(DataController.Instance.GetGameData()._BuffetType) ? _TemplateBuffetTastyPack
        : _TemplateBuffetTrainPack is { } train ? () => train(firstOpen)
        : null;
}
