namespace Tastelune.Game.Shop;

/// <summary>One step's cell: where its two rewards fly from, its taken and locked marks, its button and its price.</summary>
public class BuffetItem
{
    public required Node _InitItem1 { get; init; }
    public required Node _InitItem2 { get; init; }
    public required Node _IconObtained { get; init; }
    public required Node _IconLock { get; init; }
    public required Button _BtnBuy { get; init; }

    /// <summary>0 free, -1 a rewarded video, anything else money added to the day's spending.</summary>
    public float _Price { get; init; }

    /// <summary>The node that holds the button, under which the marker of the next step sits.</summary>
    public Node Cell => _BtnBuy.Node.Parent!;

    /// <summary>'1' is taken; any other step is open, or locked while an earlier one waits.</summary>
    public void SetStatus(char stat, bool Belock)
    {
        var taken = stat == '1';
        _IconObtained.SetActive(taken);
        _BtnBuy.SetActive(!taken);
        _IconLock.SetActive(!taken && Belock);
        _BtnBuy.Interactable = !taken && !Belock;
    }
}

/// <summary>A cell of the tasty board, whose background follows the season and which the board scrolls to.</summary>
public sealed class TastyItem : BuffetItem
{
    public required Image _BG { get; init; }

    public bool _BeIAP { get; init; }

    /// <summary>The scroll value, from 0 to 1, that brings it into view; it rises from each cell to the next.</summary>
    public float _ScrollFocusValue { get; init; }

    public void SetSprite(TastyPackSpriteConfig spriteConfig, bool setSelected)
    {
        var (normal, reward) = spriteConfig.GetSpiteOnEvent(_BeIAP);
        _BG.Picture = setSelected ? reward : normal;
    }
}

/// <summary>The tasty board's pictures: a default pair and one for each season, the Christmas one with a paid cell of its own.</summary>
public sealed class TastyPackSpriteConfig
{
    const string Folder = "offers/buffet/";

    public string? _spr_Default_Selector { get; init; } = Folder + "selector-default";
    public string? _Spr_Default_Normal { get; init; } = Folder + "cell-default";
    public string? _Spr_Default_Reward { get; init; } = Folder + "cell-default-reward";
    public string? _Spr_NY_Normal { get; init; } = Folder + "cell-ny";
    public string? _Spr_NY_Reward { get; init; } = Folder + "cell-ny-reward";
    public string? _Spr_Summer_Normal { get; init; } = Folder + "cell-summer";
    public string? _Spr_Summet_Reward { get; init; } = Folder + "cell-summer-reward";
    public string? _Spr_Hlw_Normal { get; init; } = Folder + "cell-halloween";
    public string? _Spr_Hlw_Reward { get; init; } = Folder + "cell-halloween-reward";
    public string? _spr_Xmas_Selector { get; init; } = Folder + "selector-xmas";
    public string? _Spr_Xmas_Normal { get; init; } = Folder + "cell-xmas";
    public string? _Spr_Xmas_IAPNormal { get; init; } = Folder + "cell-xmas-paid";
    public string? _Spr_Xmas_Reward { get; init; } = Folder + "cell-xmas-reward";

    /// <summary>All thirteen, in their order.</summary>
    public IEnumerable<string?> All =>
    [
        _spr_Default_Selector, _Spr_Default_Normal, _Spr_Default_Reward, _Spr_NY_Normal, _Spr_NY_Reward, _Spr_Summer_Normal,
        _Spr_Summet_Reward, _Spr_Hlw_Normal, _Spr_Hlw_Reward, _spr_Xmas_Selector, _Spr_Xmas_Normal, _Spr_Xmas_IAPNormal, _Spr_Xmas_Reward,
    ];

    static EventVerifySystem Calendar => EventVerifySystem.Instance;

    /// <summary>The normal and the reward picture of a cell: the first open season that has its pictures, else the default.</summary>
    public (string? Normal, string? Reward) GetSpiteOnEvent(bool beIap)
    {
        if (Calendar.ActivateEvent_NewYear && Set(_Spr_NY_Normal, _Spr_NY_Reward))
            return (_Spr_NY_Normal, _Spr_NY_Reward);
        if (Calendar.ActivateEvent_Summer && Set(_Spr_Summer_Normal, _Spr_Summet_Reward))
            return (_Spr_Summer_Normal, _Spr_Summet_Reward);
        if (Calendar.ActivateEvent_Halloween && Set(_Spr_Hlw_Normal, _Spr_Hlw_Reward))
            return (_Spr_Hlw_Normal, _Spr_Hlw_Reward);
        if (Calendar.ActivateEvent_XMas && Set(_Spr_Xmas_Normal, _Spr_Xmas_IAPNormal, _Spr_Xmas_Reward))
            return (beIap ? _Spr_Xmas_IAPNormal : _Spr_Xmas_Normal, _Spr_Xmas_Reward);
        return (_Spr_Default_Normal, _Spr_Default_Reward);
    }

    public string? GetSelectorOnEvent() => Calendar.ActivateEvent_XMas ? _spr_Xmas_Selector : _spr_Default_Selector;

    static bool Set(params string?[] pictures) => pictures.All(picture => !string.IsNullOrEmpty(picture));
}
