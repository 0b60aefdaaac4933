// Keeps each namespace importable until it has a class of its own.
namespace Tastelune.Game.Stations { enum StationsAnchor; }
namespace Tastelune.Game.Kitchens { enum KitchensAnchor; }
namespace Tastelune.Game.Progression { enum ProgressionAnchor; }
namespace Tastelune.Game.Sdk { enum SdkAnchor; }
namespace Tastelune.Game.Online { enum OnlineAnchor; }
namespace Tastelune.Game.Shop { enum ShopAnchor; }
namespace Tastelune.Game.Events { enum EventsAnchor; }
