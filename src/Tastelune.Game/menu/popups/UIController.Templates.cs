namespace Tastelune.Game.Menu;

// The popups of the timed packs, for the menu and the season events. A pack without one is never offered.
// Pending: offers and packs
public sealed partial class UIController
{
    public PopupTemplate? _TemplateFoodMarket { get; set; }
    public List<PopupTemplate> _ListTemplateOpo { get; } = [];

    /// <summary>Told whether this is the pack's first opening.</summary>
    public Func<bool, IElement>? _TemplateBuffetTrainPack { get; set; }

    public PopupTemplate? _TemplateBuffetTastyPack { get; set; }
    public PopupTemplate? _TemplateBuffetWeeklyRubyReward { get; set; }
    public PopupTemplate? _TemplateWeekendPack { get; set; }
    public PopupTemplate? _TemplateNormalOpo { get; set; }
    public PopupTemplate? _TemplateNormalSingle { get; set; }
    public PopupTemplate? _TemplateNormalDouble { get; set; }

    /// <summary>Today's one-plus-one pack; null before the first has begun.</summary>
    public PopupTemplate? GetOpoPack() => _ListTemplateOpo.ElementAtOrDefault(DataController.Instance.GetGameData()._OPOPackIndex);

    /// <summary>The two kinds of buffet take turns by the week.</summary>
    public PopupTemplate? GetBuffetPack(bool firstOpen) =>
        int.IsEvenInteger(DataController.Instance.GetGameData()._BuffetType) ? _TemplateBuffetTastyPack
        : _TemplateBuffetTrainPack is { } train ? () => train(firstOpen)
        : null;
}
