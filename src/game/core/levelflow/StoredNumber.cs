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
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return number;
        Log.Warning($"The stored \"{key}\" is not a number, and reads as 0.");
        return 0;
    }

    /// <summary>Stores a number and returns it. If it can't be enciphered, what was stored stays, and is returned.</summary>
    public int Write(int number)
    {
        var stored = (encipher ?? Cipher.Encrypt)(number.ToString(CultureInfo.InvariantCulture));
        if (stored == "") return Read();
        Prefs.Set(key, stored);
        return number;
    }
}
