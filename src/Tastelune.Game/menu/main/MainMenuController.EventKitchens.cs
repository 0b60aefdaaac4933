namespace Tastelune.Game.Menu;

// The two event restaurants, which the bottom row leads to once the first restaurant's eighth level is passed.
public sealed partial class MainMenuController
{
    public Node? DisplayEventKitchens() => Open(Features.EventKitchens);
}
