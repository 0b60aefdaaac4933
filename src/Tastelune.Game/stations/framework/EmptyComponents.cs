namespace Tastelune.Game.Stations;

// Markers that kitchens carry on their stations; none of them does anything.

public sealed class OrangeJuiceMachine : Component;

public sealed class CheeseIngredientHolder : Component;

public sealed class DelayVodavovController : Component;
