/*
 * Builds the rating popup from a row of empty stars, each holding a lit face, and two buttons that
 * share one place. The controller gets the faces and buttons and switches them on and off, at its
 * start and at each star pressed.
 */
namespace Tastelune.Game.Online;

public static class RateUsView
{
    const float StarSide = 150;

    public static RateUsController Build()
    {
        var lit = Enumerable.Range(0, RateUsController.AllStars).Select(_ => Icon("icons/star", StarSide).Node).ToArray();
        var stars = lit.Select((face, index) => PictureButton(Icon("icons/star-empty", StarSide), null).With(face).Named($"Star{index + 1}"))
            .ToArray();
        var popup = new RateUsController
        {
            _ListStar = stars,
            litStars = lit,
            _BtnOk = TextButton("rateus_continue", Tone.Green, null, 420).Node,
            _BtnRateUs = TextButton("rateus_rate", Tone.Gold, null, 420).Node,
        };
        // The controller counts stars from 1: the third star, index 2, passes 3, which lights
        // indexes 0 to 2 and shows the continue button.
        foreach (var (star, index) in stars.Select((star, index) => (star, index)))
            star.Clicked += () => popup.TriggerBtnStarSelect(index + 1);
        popup._BtnOk.Get<Button>()!.Clicked += popup.OnClickContinue;
        popup._BtnRateUs.Get<Button>()!.Clicked += popup.OnClickOpenStore;

        return Popup.Framed(popup, Text("rateus_title", Styles.Title), 1100, 680, popup.OnHide,
            Icon("icons/like", 150).At(0, 170).Swaying(),
            Text("rateus_message", Styles.Body).Sized(900, 110).At(0, 40),
            Row(16, stars).At(0, -95),
            Group("Buttons", popup._BtnOk, popup._BtnRateUs).At(0, -230));
    }
}
