using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Greenwarden.Game;

/// <summary>
/// Turns a value into the text that is stored for it: an XML string document under Triple-DES, in Base64.
/// It keeps a save from being edited at a glance and guards no secret; the format is fixed by existing saves.
/// </summary>
public sealed class PrefsCipher(string passPhrase)
{
    public static readonly string BuiltInPassPhrase =
        typeof(PrefsCipher).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(setting => setting.Key == "PrefsPassPhrase").Value ?? "";

    /// <summary>
    /// Enciphers once on another thread. The first use loads the system's cryptography library, which reads its own
    /// settings from the disk; done ahead, that doesn't fall on the game's thread as the save's first value is read.
    /// </summary>
    public static Task WarmUp() => Task.Run(() => new PrefsCipher(BuiltInPassPhrase).Encrypt(""));

    /// <summary>The text to store, or empty text if that fails.</summary>
    public string Encrypt(string value)
    {
        try
        {
            var document = """<?xml version="1.0" encoding="utf-8"?>""" + new XElement("string", value).ToString(SaveOptions.DisableFormatting);
            using var cipher = Create();
            return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(document), cipher.IV));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or PlatformNotSupportedException)
        {
            Log.Warning($"Error while encrypting: Read ERRORS-file.\n{error.Message}");
            return "";
        }
    }

    /// <summary>The value, or null if the text isn't one.</summary>
    public string? Decrypt(string text)
    {
        try
        {
            using var cipher = Create();
            var document = Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.IV));
            var root = XElement.Load(XmlReader.Create(new StringReader(document)));
            return root.Name == "string" ? root.Value : throw new FormatException("Not a string document.");
        }
        catch (Exception error) when (error is CryptographicException or FormatException or XmlException or PlatformNotSupportedException)
        {
            Log.Warning($"Error while decrypting: Read ERRORS-file.\n{error.Message}");
            return null;
        }
    }

    TripleDES Create()
    {
        var digest = MD5.HashData(Encoding.ASCII.GetBytes(passPhrase));
        var cipher = TripleDES.Create();
        (cipher.Key, cipher.IV) = ([.. digest, .. digest[..8]], digest[..8]);
        return cipher;
    }
}
