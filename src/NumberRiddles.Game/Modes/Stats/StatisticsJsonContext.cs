using System.Text.Json.Serialization;

namespace NumberRiddles.Game.Modes.Stats;

[JsonSourceGenerationOptions(
    WriteIndented = true,
    AllowDuplicateProperties = false,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(StatisticsRecord))]
internal sealed partial class StatisticsJsonContext : JsonSerializerContext;
