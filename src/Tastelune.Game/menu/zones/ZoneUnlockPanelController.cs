namespace Tastelune.Game.Menu;

/// <summary>The ferry's answer: an offer to sail to the next zone, or word that it takes more keys.</summary>
public sealed class ZoneUnlockPanelController : UIView
{
    const string OfferedZoneKey = "switch_zone_index";
    protected override float RemovalSeconds => 0.25f;

    public required Image Island { get; init; }
    public required Label Message { get; init; }

    public void Init(int _zoneindex)
    {
        Settings.SetInt(OfferedZoneKey, _zoneindex);
        Island.Picture = ZoneLayout.PictureOf(_zoneindex);
        Message.Compose(() => Loc.Format("zone_offer", ZoneLayout.NameOf(_zoneindex)));
    }

    public void OnClickGo()
    {
        if (Close())
            MainMenuController.Instance.OnChooseZone(Settings.GetInt(OfferedZoneKey));
    }

    public void OnClickFind() => OnHide();

    public override void OnHide() => Close();

    protected override void Start() => Open();
}
