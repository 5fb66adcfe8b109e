using System.Text.Json.Serialization;

namespace NumberRiddles.Engine.Services;

/// <summary>
/// The preferences file's JSON contract, generated at build time: the file is read before the first frame, and
/// the reflection-based serializer would cost that frame its start-up.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
internal sealed partial class PreferenceJsonContext : JsonSerializerContext;
