namespace Tastelune.Game.Events;

/// <summary>The texts a season names by key: its corner's three titles and the titles and bodies of its notice and double-token popup.</summary>
public sealed record SeasonTexts(
    string Pack1,
    string Pack2,
    string Offer,
    string NoticeTitle,
    string NoticeBody,
    string DoubleTokenTitle,
    string DoubleTokenBody)
{
    public static readonly SeasonTexts Halloween = new(
        "HLW_MoonPack", "HLW_CreepyPack", "HLW_Offer",
        "HLW_NoticeTitle", "HLW_NoticeBody", "HLW_DoubleTokenTitle", "HLW_DoubleTokenBody");

    public static readonly SeasonTexts Christmas = new(
        "Xmas_GlobePack", "Xmas_CHRISTMASSEASONPACK", "Xmas_SaleOffer",
        "Xmas_NoticeTitle", "Xmas_NoticeBody", "Xmas_DoubleTokenTitle", "Xmas_DoubleTokenBody");

    public static SeasonTexts Of(SeasonLook look) => look == SeasonLook.Halloween ? Halloween : Christmas;

    /// <summary>Every key it names, for the content check.</summary>
    public IEnumerable<string> Keys => [Pack1, Pack2, Offer, NoticeTitle, NoticeBody, DoubleTokenTitle, DoubleTokenBody];
}
