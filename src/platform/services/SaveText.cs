using System.Globalization;
using System.Text;

namespace Greenwarden.Platform;

/// <summary>
/// The save as the writer lays it out: one line of JSON with nothing escaped but what must be, so that a file read back
/// is never larger than the values it holds. A text with half of a character pair (which no file can hold) takes the
/// replacement character in its place.
/// </summary>
static class SaveText
{
    /// <summary>The most that the reader takes as a save; the writer never makes a file larger.</summary>
    public const int Largest = 1 << 20;

    /// <summary>The bytes of one member, <c>"key":value</c>, or null for a number that no JSON can hold.</summary>
    public static byte[]? Member(string key, object value)
    {
        if (value is double number && !double.IsFinite(number)) return null;
        var text = new StringBuilder(key.Length + 8);
        Quote(text, key);
        text.Append(':');
        if (value is double finite) text.Append(finite.ToString("R", CultureInfo.InvariantCulture));
        else Quote(text, (string)value);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>The length of the object made of these members.</summary>
    public static long Length(IEnumerable<byte[]> members)
    {
        long length = 2, count = 0;
        foreach (var member in members) (length, count) = (length + member.Length, count + 1);
        return length + Math.Max(0, count - 1);
    }

    public static void Write(Stream file, IEnumerable<byte[]> members)
    {
        file.WriteByte((byte)'{');
        var first = true;
        foreach (var member in members)
        {
            if (!first) file.WriteByte((byte)',');
            file.Write(member);
            first = false;
        }
        file.WriteByte((byte)'}');
    }

    static void Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var letter in value)
        {
            _ = letter switch
            {
                '"' => text.Append("\\\""),
                '\\' => text.Append("\\\\"),
                '\n' => text.Append("\\n"),
                '\r' => text.Append("\\r"),
                '\t' => text.Append("\\t"),
                '\b' => text.Append("\\b"),
                '\f' => text.Append("\\f"),
                < ' ' => text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}"),
                _ => text.Append(letter),
            };
        }
        text.Append('"');
    }
}
