using System.Globalization;

namespace Greenwarden.Game;

/// <summary>A whole number kept enciphered in the preferences.</summary>
/// <param name="steps">The amounts by which the number usually grows, whose totals are enciphered ahead, on another thread.</param>
public sealed class StoredNumber(string key, Func<string, string>? encipher = null, int[]? steps = null)
{
    /// <summary>The stars grow by what a coin is worth (see <see cref="GameCtrl.UpdateScore"/>).</summary>
    public static readonly StoredNumber Stars = new(PrefKeys.ScoreStar, steps: [1, 5, 20, 40]), HighestLevel = new(PrefKeys.HighestLevel);

    /// <summary>Room for two writes' worth of totals enciphered ahead.</summary>
    const int MostReady = 8;

    static readonly PrefsCipher Cipher = new(PrefsCipher.BuiltInPassPhrase);

    /// <summary>
    /// The text last read or written, and the number that it holds. Every coin and crate reads the total and writes it
    /// again, and deciphering and enciphering it each time, each with an XML reader or writer of its own and the system's
    /// cipher, came to most of the slowest ticks in play: 0.3 to 0.9 ms a coin, several times that under load.
    /// </summary>
    Known? known;

    /// <summary>
    /// The texts of the totals that may come next, enciphered ahead, the oldest replaced first. Plain arrays under a lock,
    /// since a collection of the runtime's made generic over a number is compiled at its first use, on the game's thread.
    /// </summary>
    readonly Known?[] ready = new Known?[MostReady];

    readonly Lock gate = new();
    int nextReady;

    /// <summary>The number; 0 if nothing is stored, or nothing that can be read.</summary>
    public int Read()
    {
        var stored = Prefs.GetString(key);
        if (known is { } last && last.Text == stored) return last.Number;
        if (stored == "" || Cipher.Decrypt(stored) is not { } text) return 0;
        if (Parse(text) is { } number)
        {
            Know(stored, number);
            return number;
        }
        Log.Warning($"The stored \"{key}\" is not a number, and reads as 0.");
        return 0;
    }

    /// <summary>
    /// Stores a number and returns it. If it can't be enciphered, what was stored stays, and is returned. What was stored
    /// and can't be read is first kept in a copy of the file: it reads as 0, but it may be progress that is only damaged.
    /// </summary>
    public int Write(int number)
    {
        var stored = encipher?.Invoke(Text(number)) ?? (known is { } last && last.Number == number ? last.Text : null)
            ?? Ready(number) ?? Cipher.Encrypt(Text(number));
        if (stored == "") return Read();
        var old = Prefs.GetString(key);
        if (old != "" && old != stored && old != known?.Text && (Cipher.Decrypt(old) is not { } text || Parse(text) is null))
            Prefs.KeepAside($"The stored \"{key}\" can't be read, and is replaced.");
        Prefs.Set(key, stored);
        // Only the built-in cipher's text is known to read back as the number.
        if (encipher is null) Know(stored, number);
        return number;
    }

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Remembers what a text holds, and has the totals that may follow it enciphered on another thread.</summary>
    void Know(string text, int number)
    {
        known = new(text, number);
        if (steps != null) Task.Run(() => EncipherAhead(number));
    }

    void EncipherAhead(int number)
    {
        foreach (var step in steps!)
        {
            var total = (int)Math.Clamp((long)number + step, int.MinValue, int.MaxValue);
            if (Ready(total) != null || Cipher.Encrypt(Text(total)) is not { Length: > 0 } enciphered) continue;
            lock (gate) ready[nextReady++ % MostReady] = new(enciphered, total);
        }
    }

    string? Ready(int number)
    {
        lock (gate)
            foreach (var total in ready)
                if (total?.Number == number) return total.Text;
        return null;
    }

    static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    sealed record Known(string Text, int Number);
}
