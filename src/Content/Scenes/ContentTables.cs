using System.Text.Json.Serialization;
using Corvane.Content.Scenes.Play;

namespace Corvane.Content.Scenes;

/// <summary>The reader of the tables whose rows this assembly defines.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Places))]
internal sealed partial class ContentTables : JsonSerializerContext;
