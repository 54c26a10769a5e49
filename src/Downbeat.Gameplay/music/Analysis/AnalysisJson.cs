using System.Text.Json.Serialization;

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, NewLine = "\n", RespectNullableAnnotations = true)]
[JsonSerializable(typeof(AudioAnalysisData))]
internal sealed partial class AnalysisJson : JsonSerializerContext;
