// Keeps the global usings valid until each area holds a type.
#pragma warning disable IDE0161
namespace Corvane.Platform.Physics { internal static class Reserved; }
namespace Corvane.Platform.Animation { internal static class Reserved; }
namespace Corvane.Platform.Ui { internal static class Reserved; }
namespace Corvane.Platform.Input { internal static class Reserved; }
namespace Corvane.Platform.Audio { internal static class Reserved; }
namespace Corvane.Platform.Storage { internal static class Reserved; }
namespace Corvane.Platform.Network { internal static class Reserved; }
namespace Corvane.Platform.Device { internal static class Reserved; }
namespace Corvane.Platform.Services { internal static class Reserved; }
