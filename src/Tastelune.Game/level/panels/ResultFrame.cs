namespace Tastelune.Game.Level;

/// <summary>What the win and lose panels have in common: a sheet on the right, and the chef beside it.</summary>
static class ResultFrame
{
    public static Image Build(Label title, params IEnumerable<IElement> content) =>
        new Image("ui/panel").Sized(1040, 780).At(230, -20).With(content).With(Ribbon(title, 880).At(Edge.Top, 0, 0));

    public static Rig Beside(Rig chef) => chef.At(-560, -50);
}

/// <summary>A level's top combos, hearts and dishes.</summary>
public sealed class TallyRow
{
    readonly Label cer_ComboTxt = Blank(Styles.OnColor), cer_LikeTxt = Blank(Styles.OnColor), cer_ServeTxt = Blank(Styles.OnColor);

    public TallyRow() => Node = Row(70,
        Counter("icons/combo", cer_ComboTxt, 190), Counter("icons/heart", cer_LikeTxt, 190), Counter("icons/dish", cer_ServeTxt, 190)).Node;

    public Node Node { get; }

    public void Show(int combos, int hearts, int dishes)
    {
        cer_ComboTxt.SetNumber(combos);
        cer_LikeTxt.SetNumber(hearts);
        cer_ServeTxt.SetNumber(dishes);
    }
}
