// Pending: each namespace is declared here until it has a type of its own.
namespace BrassAlley.Game.Data { internal static class EmptyData; }
namespace BrassAlley.Game.MainUi { internal static class EmptyMainUi; }
namespace BrassAlley.Game.Minigames { internal static class EmptyMinigames; }
namespace BrassAlley.Game.Npc { internal static class EmptyNpc; }
namespace BrassAlley.Game.Panels { internal static class EmptyPanels; }
namespace BrassAlley.Game.Services { internal static class EmptyServices; }
namespace BrassAlley.Game.Staff { internal static class EmptyStaff; }
namespace BrassAlley.Game.World { internal static class EmptyWorld; }
