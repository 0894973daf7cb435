using System.Globalization;

namespace Greenwarden.Game;

/// <summary>A whole number kept enciphered in the preferences.</summary>
public sealed class StoredNumber(string key, Func<string, string>? encipher = null)
{
    public static readonly StoredNumber Stars = new(PrefKeys.ScoreStar), HighestLevel = new(PrefKeys.HighestLevel);

    static PrefsCipher Cipher => new(PrefsCipher.BuiltInPassPhrase);

    /// <summary>The number; 0 if nothing is stored, or nothing that can be read.</summary>
    public int Read()
    {
        var stored = Prefs.GetString(key);
        if (stored == "" || Cipher.Decrypt(stored) is not { } text) return 0;
        if (Parse(text) is { } number) return number;
        Log.Warning($"The stored \"{key}\" is not a number, and reads as 0.");
        return 0;
    }

    /// <summary>
    /// Stores a number and returns it. If it can't be enciphered, what was stored stays, and is returned. What was stored
    /// and can't be read is first kept in a copy of the file: it reads as 0, but it may be progress that is only damaged.
    /// </summary>
    public int Write(int number)
    {
        var stored = (encipher ?? Cipher.Encrypt)(number.ToString(CultureInfo.InvariantCulture));
        if (stored == "") return Read();
        var old = Prefs.GetString(key);
        if (old != "" && old != stored && (Cipher.Decrypt(old) is not { } text || Parse(text) is null))
            Prefs.KeepAside($"The stored \"{key}\" can't be read, and is replaced.");
        Prefs.Set(key, stored);
        return number;
    }

    static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
