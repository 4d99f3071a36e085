using System.Text.Json.Serialization;
using Corvane.Platform.Services;

namespace Corvane.Platform.Storage;

/// <summary>The reader of the tables whose rows this assembly defines.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Links.ServiceTable))]
internal sealed partial class PlatformTables : JsonSerializerContext;
