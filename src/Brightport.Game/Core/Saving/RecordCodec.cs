using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving;

/// <summary>The stored form of a record: compact JSON, as 7-bit ASCII, in Base64.</summary>
public static class RecordCodec
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        Converters = { new AsciiStringConverter() },
    };

    public static string Encode<T>(T record) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record, Options));

    /// <summary>
    /// Null when the text is not such a record, or holds values out of reason. Members that it lacks keep their defaults.
    /// A number too large for its member fails like any other wrong value.
    /// </summary>
    public static T? Decode<T>(string stored)
        where T : class
    {
        try
        {
            var record = JsonSerializer.Deserialize<T>(Encoding.ASCII.GetString(Convert.FromBase64String(stored)), Options);
            return record is ICheckedRecord { } checkedRecord && !checkedRecord.IsSound() ? null : record;
        }
        catch (Exception exception) when (exception is FormatException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Writes "?" for each character outside ASCII, before the writer can turn it into an escape.</summary>
    private sealed class AsciiStringConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Encoding.ASCII.GetBytes(value ?? ""));
    }
}
