using System.Text.Json;
using System.Text.Json.Serialization;

namespace VornaBox.Server.Settings;

/// <summary>How the settings file is read: lenient about punctuation, strict about missing and unknown fields.</summary>
[JsonSerializable(typeof(ServerSettings))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
internal sealed partial class SettingsJson : JsonSerializerContext;
