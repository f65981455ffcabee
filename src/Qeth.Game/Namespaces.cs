namespace Qeth.Game.Ads { }

namespace Qeth.Game.Core { }

namespace Qeth.Game.Data { }

namespace Qeth.Game.Dialog { }

namespace Qeth.Game.Events { }

namespace Qeth.Game.Girls { }

namespace Qeth.Game.Map { }

namespace Qeth.Game.Match3 { }

namespace Qeth.Game.Quests { }

namespace Qeth.Game.Server { }

namespace Qeth.Game.Services { }

namespace Qeth.Game.Shop { }

namespace Qeth.Game.Sound { }

namespace Qeth.Game.Tutorials { }

namespace Qeth.Game.UI { }

namespace Qeth.Game.VFX { }

namespace Qeth.Protocol { }

namespace Qeth.Engine { }
