using System.Text.Json.Serialization;
using Corvane.Game.Hangar.Shop;
using Corvane.Game.Mission;
using Corvane.Game.World;

namespace Corvane.Game.Core;

/// <summary>The reader of the tables whose rows this assembly defines.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(EnemyTable.Sheet), TypeInfoPropertyName = "EnemySheet")]
[JsonSerializable(typeof(MissionTable.Sheet), TypeInfoPropertyName = "MissionSheet")]
[JsonSerializable(typeof(LevelEnvironment[]))]
[JsonSerializable(typeof(PriceList))]
[JsonSerializable(typeof(JetsCharacteristicsValues[]))]
internal sealed partial class GameTables : JsonSerializerContext;
