using System.Text.Json.Serialization;

namespace Orehold.Game.Data;

/// <summary>The save file's format, worked out when the game is built rather than at every launch.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SavedData))]
internal sealed partial class SavedDataContext : JsonSerializerContext;
