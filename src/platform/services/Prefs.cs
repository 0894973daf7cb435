namespace Greenwarden.Platform;

/// <summary>The stored preferences. A missing key, or one of another type, reads as empty text or 0.</summary>
public static class Prefs
{
    static PreferenceStore Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store[key] != null;

    public static string GetString(string key) => Store[key] as string ?? "";

    public static int GetInt(string key) => Store[key] is double number ? (int)number : 0;

    public static float GetFloat(string key) => Store[key] is double number ? (float)number : 0;

    /// <summary>A volume, held within 0 to 1. One too large to be a float can't have been meant, and reads as full.</summary>
    public static float GetVolume(string key) => GetFloat(key) is var volume && float.IsFinite(volume) ? Maths.Clamp01(volume) : 1;

    public static void Set(string key, string value) => Store[key] = value;

    public static void Set(string key, int value) => Store[key] = (double)value;

    /// <inheritdoc cref="PreferenceStore.KeepAside"/>
    public static void KeepAside(string why) => Store.KeepAside(why);

    public static void Set(string key, float value) => Store[key] = float.IsFinite(value) ? Math.Round(value, 6) : 0d;
}
