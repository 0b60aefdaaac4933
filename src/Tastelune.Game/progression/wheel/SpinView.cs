namespace Tastelune.Game.Progression;

static class SpinView
{
    public static SpinController Build()
    {
        var spin = new SpinController
        {
            cirleSpin = new Image("rewards/wheel").Node,
            itemRewardSpins = [.. Enumerable.Range(0, SpinController.Slots)
                .Select(_ => new ItemRewardSpin(Icon(null, 112), Blank(Styles.OnColor)))],
            freeSpin = TextButton("spin_free", Tone.Green, null, 460).Named("FreeSpin"),
            watchBtn = VideoButton(Tone.Teal, 460, Row(14, Icon("icons/video", 76), Text("spin_again", Styles.Action with { SmallestSize = 24 }).Sized(320, 64)))
                .Named("VideoSpin"),
            btnClose = PictureButton(new Image("ui/close"), null).Named("Close"),
            hint = Text("spin_hint", Styles.Body.Sized(42)).Sized(540, 250).Node,
            prize = Group("Prize"),
            prizeIcon = Icon(null, 150),
            prizeAmount = Blank(Styles.Prize.Sized(64)),
        };
        spin.freeSpin.Clicked += spin.FreeSpin;
        spin.watchBtn.Offer = SpinController.Video;
        spin.watchBtn.Clicked += spin.AdsSpin;
        spin.btnClose.Clicked += spin.OnHide;

        // The slots run clockwise, so turning the wheel anticlockwise by a slot's angle brings it under the pointer. Each
        // prize stands upright over its amount: turned with its slice, the unlimited energy's infinity stood on end and read
        // as an 8 after the minutes, and on a slice across the wheel a longer amount ran into the picture.
        spin.cirleSpin.With(spin.itemRewardSpins.Select((slot, index) =>
            Group($"Slot {index}",
                Group("Prize", slot.imgReward.At(0, 32), slot.txtQuantity.Sized(190, 56).At(0, -54)).At(0, 232).And(new KeepsUpright()))
                .Rotated(-index * SpinController.DegreesPerSlot)));
        return Popup.Bare(spin,
            Group("Wheel",
                Motion.Rays(1300).Faded(0.6f), spin.cirleSpin, new Image("rewards/wheel-frame"), new Image("rewards/wheel-hub"),
                new Image("rewards/wheel-pointer").At(0, 380)).At(-380, -10).Scaled(1.1f),
            new Image("ui/panel").Sized(680, 600).At(500, -30).With(
                Ribbon(Text("spin_title", Styles.Title), 660).At(Edge.Top, 0, 0),
                spin.hint.At(0, 60),
                spin.prize.At(0, 60).With(
                    Text("spin_won", Styles.Heading).Sized(540, 60).At(0, 105),
                    Row(16, spin.prizeIcon, spin.prizeAmount.Sized(200, 90)).At(0, -10)),
                spin.freeSpin.At(0, -170),
                spin.watchBtn.At(0, -170),
                spin.btnClose.At(Edge.TopRight, -4, -96)));
    }
}
