/*
 * Builds the popup in which the player picks the local or the cloud save, and wires it to
 * AccountAlert. The labels, toggles and button are made first, because the alert requires them,
 * and its handlers are attached afterwards. Amounts are left blank here and the cloud heading is
 * only a default; AccountAlert.Spawn fills in both.
 */
namespace Tastelune.Game.Online;

public static class AccountAlertView
{
    public static AccountAlert Build()
    {
        var group = new ToggleGroup();
        // OnClickContinue reads only the cloud toggle, so it relies on the shared group to keep
        // the two choices exclusive.
        Toggle local = new(group: group), cloud = new(group: group);
        var continueLabel = Text("common_continue", Styles.Action).Sized(300, 64);
        var next = FaceButton(Tone.Green, null, 380, continueLabel).Named("Continue");
        Label localGold = Blank(Styles.Tag), localRuby = Blank(Styles.Tag), remoteGold = Blank(Styles.Tag), remoteRuby = Blank(Styles.Tag);
        var remoteTitle = Text("cloud_choice_cloud", Styles.Heading).Sized(420, 70);
        var alert = new AccountAlert
        {
            localGold = localGold,
            localRuby = localRuby,
            remoteGold = remoteGold,
            remoteRuby = remoteRuby,
            remoteTitle = remoteTitle,
            toogles = [local, cloud],
            continueBtn = next,
            continueLabel = continueLabel,
        };
        // Either choice enables Continue, which AccountAlert.Start has disabled.
        local.Changed += alert.OnClickToggle;
        cloud.Changed += alert.OnClickToggle;
        next.Clicked += alert.OnClickContinue;
        return Popup.Framed(alert, Text("cloud_choice_title", Styles.Title), 1240, 800, alert.OnClickClose,
            Text("cloud_choice_message", Styles.Body).Sized(1040, 100).At(0, 230),
            Choice("Local", local, Text("cloud_choice_local", Styles.Heading).Sized(420, 70), localGold, localRuby).At(-280, 20),
            Choice("Cloud", cloud, remoteTitle, remoteGold, remoteRuby).At(280, 20),
            next.At(0, -270));
    }

    static Node Choice(string name, Toggle toggle, Label title, Label gold, Label ruby)
    {
        var face = new Image("ui/card-light");
        var tick = Icon("icons/tick", 64).At(Edge.BottomRight, -40, 40).Hidden();
        // The tick starts hidden and follows Changed alone, so a toggle that was already on when
        // passed in would show none.
        toggle.Changed += on => tick.SetActive(on);
        return Pressable(toggle, face).Named(name).Sized(500, 330).With(
            title.At(0, 105),
            Counter("icons/coin", gold, 300).At(0, 10),
            Counter("icons/ruby", ruby, 300).At(0, -80),
            tick).Node;
    }
}
