/*
 * Builds the picker for name, avatar, border and title, and the question asked on closing it with
 * unsaved changes. Choices makes one grid of toggles for the avatars and one for the borders, and
 * also fills the controller's toggle lists. Tab ties each grid to a tab that shows or hides it.
 * Build must therefore run before InIt, which searches those lists for the saved ids.
 */
namespace Tastelune.Game.Online;

static class AvatarPanelView
{
    const int LongestName = 20;
    const float TileSide = 176;

    public static AvatarPanelController Build()
    {
        // The second label serves twice: as the field's placeholder and as the controller's
        // namePlaceholder, so the text InIt puts there shows while nothing is typed.
        var (typed, saved) = (Blank(Styles.Heading.Sized(38)), Blank(Styles.Heading.Sized(38).In(Palette.Wood)));
        var panel = new AvatarPanelController
        {
            preview = Portrait.Build(300),
            nameIf = new TextField(typed, saved) { MaxLength = LongestName }.Named("Name"),
            namePlaceholder = saved,
            certificateTitle = TitleLine.Build(470),
        };
        // The social avatar is offered only to a signed-in player, so the grid has seven avatars
        // without it and eight with it.
        var avatarLayer = Choices(panel, panel.avatarToggles, Portrait.Avatars
            .Where(id => id != Portrait.SocialAvatar || Portrait.IsSignedIn).Select(id => new AvatarBtnController(id)));
        var borderLayer = Choices(panel, panel.borderToggles,
            Enumerable.Range(0, Portrait.BorderCount).Select(id => new BorderBtnController(id)));
        var tabs = new ToggleGroup();
        var (avatarTab, borderTab) = (Tab("profile_avatars", tabs, avatarLayer), Tab("profile_borders", tabs, borderLayer));
        // Done after Tab has attached its handler, which is what reveals the avatars; both grids
        // leave Choices hidden.
        avatarTab.IsOn = true;

        // The frame closes through OnClickClose rather than OnHide, or unsaved changes would be
        // dropped without the question.
        return Popup.Framed(panel, Text("profile_edit", Styles.Title), 1500, 940, panel.OnClickClose,
            Motion.Rays(420).At(-440, 200),
            panel.preview.At(-440, 200),
            panel.nameIf.Sized(470, 92).At(-440, -30).With(
                new Image("ui/field").Stretched(),
                saved.Stretched(76, 12),
                typed.Stretched(76, 12),
                Icon("icons/glyph-edit", 50).At(Edge.Right, -44, 0)),
            BareButton(panel.OnCickCertificaterTitle, 470, 92).Named("ChooseTitle").With(panel.certificateTitle).At(-440, -145),
            TextButton("profile_save", Tone.Green, panel.OnClickSaveAndClose).At(-440, -305),
            Row(20, avatarTab, borderTab).At(260, 305),
            Card(820, 620, avatarLayer, borderLayer).At(260, -72));
    }

    /// <summary>
    /// Discard goes straight to the picker's OnHide, since OnClickClose would find the flag still
    /// set and ask again.
    /// </summary>
    public static SaveChangesPanel Confirmation(AvatarPanelController picker)
    {
        var panel = new SaveChangesPanel();
        return Popup.Framed(panel, Text("notify_title", Styles.Title), 980, 520, panel.OnHide,
            Text("profile_unsaved", Styles.Body.Sized(44)).Sized(800, 160).At(0, 50),
            Row(32,
                TextButton("profile_discard", Tone.Coral, () => panel.Answer(picker.OnHide)),
                TextButton("profile_save", Tone.Green, () => panel.Answer(picker.OnClickSaveAndClose))).At(0, -125));
    }

    static Toggle Tab(string key, ToggleGroup group, Node layer)
    {
        var face = new Image("ui/button-grey").Sized(340, 100);
        var tab = Pressable(new Toggle(group: group), face).Named(key).With(Text(key, Styles.OnColor).Sized(290, 60).At(0, 6));
        tab.Changed += isOn =>
        {
            face.Picture = isOn ? "ui/button-teal" : "ui/button-grey";
            layer.SetActive(isOn);
        };
        return tab;
    }

    static Node Choices(AvatarPanelController panel, List<Toggle> toggles, IEnumerable<ChoiceButton> choices)
    {
        // A group for each call, so that an avatar and a border can be selected at the same time.
        var group = new ToggleGroup();
        foreach (var choice in choices)
        {
            var (tile, picture) = (new Image("ui/card-light").Sized(TileSide), Portrait.Build(choice is AvatarBtnController ? 176 : 150));
            var tick = Icon("icons/tick", 60).At(60, -58).Hidden();
            if (choice is AvatarBtnController)
                picture.DisplayAvatarWithId(choice.Id);
            else
                picture.DisplayBorderWithId(choice.Id);

            // The name must stay the bare id, because TurnToggleOn looks it up to mark the saved
            // choice.
            var toggle = Pressable(new Toggle(group: group), tile).Named($"{choice.Id}").And(choice)
                .With(picture.Faded(choice.HasUnlocked ? 1 : 0.5f), tick);
            toggle.Interactable = choice.HasUnlocked;
            if (!choice.HasUnlocked)
                toggle.With(Icon("icons/lock", 70).At(52, -50));
            // The choice is reported on a click and the look follows Changed, so a tile turned off
            // by its group also loses its gold face and tick.
            toggle.Clicked += () => panel.OnClickChoice(choice);
            toggle.Changed += isOn =>
            {
                tile.Picture = isOn ? "ui/tile-gold" : "ui/card-light";
                tick.SetActive(isOn);
            };
            toggles.Add(toggle);
        }
        return Grid(4, 16, toggles).Pivoted(Edge.Top).At(Edge.Top, 0, -30).Hidden().Node;
    }
}
