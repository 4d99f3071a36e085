// Keeps the global usings valid until each area holds a type.
#pragma warning disable IDE0161
namespace Corvane.Game.Core { internal static class Reserved; }
namespace Corvane.Game.Mission { internal static class Reserved; }
namespace Corvane.Game.Jet { internal static class Reserved; }
namespace Corvane.Game.Combat { internal static class Reserved; }
namespace Corvane.Game.World { internal static class Reserved; }
namespace Corvane.Game.Hud { internal static class Reserved; }
namespace Corvane.Game.Frontend { internal static class Reserved; }
namespace Corvane.Game.Hangar { internal static class Reserved; }
namespace Corvane.Game.Net { internal static class Reserved; }
