/*
 * Converts between a dictionary and a JSON object with two arrays, where a key and its value share
 * an index. Read checks and pairs the arrays, and Write splits the dictionary into them, both
 * through the private Lists class.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving;

/// <summary>Stores a dictionary as a list of keys and a list of values, in insertion order.</summary>
internal sealed class ParallelListsConverter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
    where TDictionary : OrderedDictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
        // A missing array counts as empty, so an object with neither gives an empty dictionary.
        // RecordCodec.Decode turns this exception into null.
        if (lists is null || lists.Keys.Length != lists.Values.Length)
        {
            throw new JsonException("The keys and the values do not pair up.");
        }

        var dictionary = new TDictionary();
        foreach (var (key, value) in lists.Keys.Zip(lists.Values))
        {
            // A repeated key overwrites: keys 1, 2, 1 with values 5, 6, 7 give 1 = 7 and 2 = 6.
            dictionary[key] = value ?? throw new JsonException($"The value of {key} is missing.");
        }

        return dictionary;
    }

    public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Lists { Keys = [.. value.Keys], Values = [.. value.Values] }, options);

    private sealed class Lists
    {
        [JsonPropertyName("m_Keys")]
        public TKey[] Keys { get; init; } = [];

        [JsonPropertyName("m_Values")]
        public TValue[] Values { get; init; } = [];
    }
}
