namespace Tastelune.Game.Online;

/// <summary>
/// Offers the twelve languages, each under its own name, and shows the game in the one chosen at once. The list
/// brings the current language's half into view as it opens.
/// </summary>
public sealed class LanguagesPanel : UIView
{
    /// <summary>The toggles from this place on lie in the list's lower half.</summary>
    public const int LowerHalf = 7;

    /// <summary>How far the list moves to show its lower half.</summary>
    public const int LowerScroll = 168;

    const float ArrivedWithin = 20;
    const float LeastSpeed = 600;

    /// <summary>One a language, in the order of <see cref="LANGUAGE_CODE"/>, each named by its language's English name.</summary>
    public required Toggle[] toggles { get; init; }

    public required Node uiLanguagePanel { get; init; }

    /// <summary>Its <see cref="ScrollView.Offset"/> is the list's position: 0 at the top.</summary>
    public required ScrollView ContentRect { get; init; }

    public SettingPanelController settingPanel { get; set; } = null!;

    public static IReadOnlyList<string> LANGUAGE_CODE { get; } = [.. Languages.All.Select(language => language.Code)];

    public bool isScrolled { get; private set; }
    public int targetScrollValue { get; private set; }
    public int index { get; private set; }

    public void OnClickEnglishToggle(bool isOn) => Choose(isOn, "English");

    public void OnClickFrenchToggle(bool isOn) => Choose(isOn, "French");

    public void OnClickIndonesiaToggle(bool isOn) => Choose(isOn, "Indonesian");

    public void OnClickDeutschToggle(bool isOn) => Choose(isOn, "German");

    public void OnClickEspanolToggle(bool isOn) => Choose(isOn, "Spanish");

    public void OnClickItalianToggle(bool isOn) => Choose(isOn, "Italian");

    public void OnClickChineseToggle(bool isOn) => Choose(isOn, "Chinese");

    public void OnClickKoreanToggle(bool isOn) => Choose(isOn, "Korean");

    public void OnClickJapaneseToggle(bool isOn) => Choose(isOn, "Japanese");

    public void OnClickRussiaToggle(bool isOn) => Choose(isOn, "Russian");

    public void OnClickPortugalToggle(bool isOn) => Choose(isOn, "Portuguese");

    public void OnClickVietNamToggle(bool isOn) => Choose(isOn, "Vietnamese");

    /// <summary>The handlers in the order of the toggles.</summary>
    public IReadOnlyList<Action<bool>> Handlers =>
    [
        OnClickEnglishToggle, OnClickFrenchToggle, OnClickIndonesiaToggle, OnClickDeutschToggle, OnClickEspanolToggle,
        OnClickItalianToggle, OnClickChineseToggle, OnClickKoreanToggle, OnClickJapaneseToggle, OnClickRussiaToggle,
        OnClickPortugalToggle, OnClickVietNamToggle,
    ];

    bool isSetting;

    public override void OnShow(Node parent)
    {
        // Putting the toggles right is not the player's choice, and stores nothing.
        isSetting = true;
        for (var i = 0; i < toggles.Length; i++)
        {
            var isCurrent = toggles[i].Node.Name == CurrentName;
            toggles[i].IsOn = isCurrent;
            if (isCurrent)
            {
                index = i;
                break;
            }
        }
        isSetting = false;
        Open();
        uiLanguagePanel.SetActive(true);
        isScrolled = true;
    }

    public override void OnHide() => Close(keep: true);

    protected override void Start()
    {
        index = Math.Max(Array.FindIndex(toggles, toggle => toggle.Node.Name == CurrentName), 0);
        isScrolled = true;
    }

    /// <summary>
    /// Glides to the target at a speed that grows with the distance, and stops within reach of it. A step never
    /// passes the target, which a slow frame's long step would otherwise do again and again.
    /// </summary>
    protected override void Update()
    {
        HoldFadedRows();
        if (!isScrolled)
            return;
        targetScrollValue = index < LowerHalf ? 0 : LowerScroll;
        var distance = targetScrollValue - ContentRect.Offset;
        if (MathF.Abs(distance) <= ArrivedWithin)
        {
            isScrolled = false;
            return;
        }
        var step = MathF.Sign(distance) * MathF.Max(2 * MathF.Abs(distance), LeastSpeed) * Time.RealDelta;
        ContentRect.JumpTo(ContentRect.Offset + (MathF.Abs(step) > MathF.Abs(distance) ? distance : step));
    }

    /// <summary>How far inside the list's edge a row's middle must lie to take a tap: half the depth of the edge's fade.</summary>
    const float FadedEdge = 45;

    /// <summary>A row that the list's fade half hides is only glimpsed: a tap there scrolls the list rather than choosing it.</summary>
    void HoldFadedRows()
    {
        var view = ContentRect.Node.WorldRect;
        foreach (var toggle in toggles)
        {
            var middle = toggle.Node.WorldRect.Center.Y;
            toggle.Node.TakesTaps = middle < view.Max.Y - FadedEdge && middle > view.Min.Y + FadedEdge;
        }
    }

    static string CurrentName => (Languages.Current ?? Languages.English).Name;

    void Choose(bool isOn, string name)
    {
        if (!isOn || isSetting || Languages.All.FirstOrDefault(language => language.Name == name) is not { } language)
            return;
        Languages.Choose(language);
        settingPanel.UpdateLanguage();
    }
}
