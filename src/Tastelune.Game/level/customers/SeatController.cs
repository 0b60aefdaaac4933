namespace Tastelune.Game.Level;

/// <summary>A place at the counter, with the bubble that shows its customer's order and patience.</summary>
public sealed class SeatController : Component
{
    public const string Appear = "Appear";
    public const string Disappear = "Disappear";

    const float ResizeSeconds = 0.18f;

    /// <summary>Five slots from top to bottom, of which an order uses every other one around the middle.</summary>
    public required Node[] productsPos { get; init; }

    public required Node orderBoard { get; init; }
    public required Node heartIcon { get; init; }
    public required Node tickIcon { get; init; }
    public required Animator orderAnimator { get; init; }
    public required Image frontBar { get; init; }

    /// <summary>The bar's pictures when calm, worried and angry.</summary>
    public required string[] frontBars { get; init; }

    /// <summary>Whose order the bubble shows: the next customer may sit down before the last has walked off.</summary>
    public CustomerController? Guest { get; private set; }

    public void ShowOrder(CustomerController guest, int dishes, bool withHeart)
    {
        Guest = guest;
        orderBoard.StopTweens();
        orderBoard.Size = SeatView.BubbleSize(dishes);
        orderBoard.SetActive(true);
        tickIcon.SetActive(false);
        heartIcon.SetActive(withHeart);
        UpdateWaitBar(1);
    }

    public void ShrinkTo(int dishes) => orderBoard.ResizeTo(SeatView.BubbleSize(dishes), ResizeSeconds).Eased(Ease.InSine);

    public void UpdateWaitBar(float fillAmount)
    {
        frontBar.Picture = frontBars[fillAmount > 0.5f ? 0 : fillAmount > 0.2f ? 1 : 2];
        frontBar.Fill = fillAmount;
    }

    public void Play(string anim) => orderAnimator.Play(anim);
}
