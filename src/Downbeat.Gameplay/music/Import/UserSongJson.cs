using System.Text.Json.Serialization;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserSongData))]
internal sealed partial class UserSongJson : JsonSerializerContext;
