using System.Text.Json.Serialization;

namespace NumberRiddles.Game.Persistence;

/// <summary>
/// The progress file's JSON contract, generated at build time: no reflection, no type names in the file.
/// Read-only properties (such as <c>Riddle.Level</c>) are derived and stay out; anything the file holds
/// beyond the contract makes it unreadable rather than silently dropped, and so does a member written twice
/// (the reader would keep the last one, an empty list, say, and the next save would erase the real progress).
/// </summary>
[JsonSourceGenerationOptions(
    AllowDuplicateProperties = false,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(FileOperation.Container))]
internal sealed partial class ProgressJsonContext : JsonSerializerContext;
