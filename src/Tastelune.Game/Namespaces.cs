// Declared here until each has a class of its own.
namespace Tastelune.Game.Level { }
namespace Tastelune.Game.Stations { }
namespace Tastelune.Game.Kitchens { }
namespace Tastelune.Game.Tutorials { }
namespace Tastelune.Game.Progression { }
namespace Tastelune.Game.Sdk { }
namespace Tastelune.Game.Online { }
namespace Tastelune.Game.Shop { }
namespace Tastelune.Game.Events { }
