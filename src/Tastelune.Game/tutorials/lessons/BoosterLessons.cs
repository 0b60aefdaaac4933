/*
 * Scripts two lessons in which a booster is tapped for guests who start at 0.18 of
 * waitTimePercent. SetUp raises isTut on the ice cream item, and each script lowers it after its
 * booster tap. The scripts are iterators, so statements after a yield return run only when the
 * next step is asked for.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>Introduces a booster on customers who have lost most of their patience.</summary>
public abstract class BoosterLesson : ScriptedTutorial
{
    const float LittlePatience = 0.18f;

    protected static IceCreamItem iceCreamItem => gameController.canvas.Find<IceCreamItem>(includeInactive: true)!;

    // Otherwise it would cheer them up before the chef has said a word.
    protected sealed override void SetUp() => iceCreamItem.isTut = true;

    /// <summary>
    /// The rectangle is worked out on each call, so it follows a booster that has moved since the
    /// step was made.
    /// </summary>
    protected static Func<Rect> AreaOfBooster(Component booster) => () => Rect.Around(booster.Node.WorldPosition, new Vector2(140));

    protected static CustomerController GrumpyGuest(int seat, int food)
    {
        var guest = Guest(seat, AlmostSeated, food);
        guest.waitTimePercent = LittlePatience;
        return guest;
    }
}

public sealed class IceCreamSelectTutorial(int order) : BoosterLesson
{
    protected override IEnumerable<Step> Script()
    {
        var customer = GrumpyGuest(seat: 0, order);
        yield return ShowOrder(2, customer, "tut_ice_cream_intro");
        yield return new(0.2f, () => Loc.Get("tut_ice_cream_use"), Gesture.Tap, AreaOfBooster(iceCreamItem));
        iceCreamItem.isTut = false;
        // The flag is cleared first, and the booster then goes to the guest whose order was shown.
        iceCreamItem.CanUseIceCreamToCustomer(customer);
        yield return ShowOrder(0.5f, customer, "tut_ice_cream_auto");
    }
}

public sealed class PuddingTutorialController : BoosterLesson
{
    protected override IEnumerable<Step> Script()
    {
        var puddingItem = gameController.canvas.Find<PuddingItemController>(includeInactive: true)!;
        GrumpyGuest(seat: 0, BreakfastCafe.Toast + BreakfastCafe.Egg);
        GrumpyGuest(seat: 1, BreakfastCafe.Coffee);
        yield return new(1, () => Loc.Get("tut_pudding"), Gesture.Tap, AreaOfBooster(puddingItem));
        gameController.ManualStartGameLoop();
        puddingItem.OnClickPudding();
        iceCreamItem.isTut = false;
    }
}
