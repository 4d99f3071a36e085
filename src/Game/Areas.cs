// Keeps the global usings valid until each area holds a type.
#pragma warning disable IDE0161
namespace Corvane.Game.Net { internal static class Reserved; }
