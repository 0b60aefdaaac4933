namespace Tastelune.Tools;

/// <summary>
/// The offers that state their shots in their family rather than keeping a page of their own: each one's button in the
/// menu, and its popup once the button is tapped.
/// </summary>
public sealed class OfferFamilyShots : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
        OfferCatalogue.Families.Select(family => family.Shot).OfType<OfferShot>().SelectMany(shot => new[]
        {
            OfferShots.InMenu($"offer-{shot.Name}-button", _ => { }, before: shot.Arrange),
            OfferShots.InMenu($"offer-{shot.Name}", game => game.Tap(shot.Button), before: shot.Arrange),
        });
}
