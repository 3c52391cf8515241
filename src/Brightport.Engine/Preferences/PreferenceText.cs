using System.Text.Json;

namespace Brightport.Engine.Preferences;

/// <summary>
/// Reads the file's one object of texts pair by pair, so that a pair that is not a key and a text costs that pair alone,
/// and a file cut short keeps the pairs that it still holds whole.
/// </summary>
internal static class PreferenceText
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary><c>Whole</c> is false when anything at all was wrong, even a pair that was left out.</summary>
    public static (Dictionary<string, string> Values, bool Whole) Parse(ReadOnlySpan<byte> text)
    {
        Dictionary<string, string> values = [];
        if (text.StartsWith(ByteOrderMark))
        {
            text = text[ByteOrderMark.Length..];
        }

        var at = SkipSpace(text, 0);
        if (at >= text.Length || text[at] != (byte)'{')
        {
            return (values, false);
        }

        var whole = true;
        at = SkipSpace(text, at + 1);
        if (at < text.Length && text[at] == (byte)'}')
        {
            return (values, SkipSpace(text, at + 1) == text.Length);
        }

        while (true)
        {
            var keyEnd = EndOfValue(text, at);
            var colon = SkipSpace(text, keyEnd);
            if (keyEnd < 0 || text[at] != (byte)'"' || colon >= text.Length || text[colon] != (byte)':')
            {
                return (values, false);
            }

            var valueStart = SkipSpace(text, colon + 1);
            var valueEnd = EndOfValue(text, valueStart);
            if (valueEnd < 0)
            {
                return (values, false);
            }

            if (TextOf(text[at..keyEnd]) is { } key && TextOf(text[valueStart..valueEnd]) is { } value)
            {
                values[key] = value;
            }
            else
            {
                whole = false;
            }

            at = SkipSpace(text, valueEnd);
            if (at < text.Length && text[at] == (byte)',')
            {
                at = SkipSpace(text, at + 1);
                continue;
            }

            var closed = at < text.Length && text[at] == (byte)'}';
            return (values, whole && closed && SkipSpace(text, at + 1) == text.Length);
        }
    }

    /// <summary>Null for anything but a well-formed JSON string, such as a number, an object or a key with a bad byte.</summary>
    private static string? TextOf(ReadOnlySpan<byte> token)
    {
        try
        {
            var reader = new Utf8JsonReader(token);
            return reader.Read() && reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Where the value that starts here ends, strings and nesting taken into account; -1 when the text ends first.</summary>
    private static int EndOfValue(ReadOnlySpan<byte> text, int at)
    {
        if (at >= text.Length)
        {
            return -1;
        }

        var depth = 0;
        for (var index = at; index < text.Length; index++)
        {
            switch (text[index])
            {
                case (byte)'"':
                    index = EndOfString(text, index);
                    if (index < 0)
                    {
                        return -1;
                    }

                    if (depth == 0)
                    {
                        return index + 1;
                    }

                    break;
                case (byte)'{' or (byte)'[':
                    depth++;
                    break;
                case (byte)'}' or (byte)']':
                    if (depth == 0)
                    {
                        return index;
                    }

                    if (--depth == 0)
                    {
                        return index + 1;
                    }

                    break;
                case (byte)',' or (byte)':' or (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' when depth == 0:
                    return index;
            }
        }

        return depth == 0 ? text.Length : -1;
    }

    /// <summary>The index of the quote that closes the string opened at <paramref name="at"/>; -1 when there is none.</summary>
    private static int EndOfString(ReadOnlySpan<byte> text, int at)
    {
        for (var index = at + 1; index < text.Length; index++)
        {
            if (text[index] == (byte)'\\')
            {
                index++;
            }
            else if (text[index] == (byte)'"')
            {
                return index;
            }
        }

        return -1;
    }

    private static int SkipSpace(ReadOnlySpan<byte> text, int at)
    {
        if (at < 0)
        {
            return at;
        }

        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
        {
            at++;
        }

        return at;
    }
}
