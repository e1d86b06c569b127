using System.Security.Cryptography;
using System.Text;

namespace Orlwyn.Game.Shell.Telemetry;

/// <summary>
/// Turns a record into a line of the telemetry file and back: two-key Triple-DES in ECB mode, as Base64.
/// What cannot be turned comes back as it was.
/// </summary>
public static class RecordCipher
{
    public static string Encrypt(string input, string key) => Attempt(input, key, cipher =>
        Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(input), PaddingMode.PKCS7)));

    public static string Decrypt(string input, string key) => Attempt(input, key, cipher =>
        Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(input), PaddingMode.PKCS7)));

    private static string Attempt(string input, string key, Func<TripleDES, string> turn)
    {
        try
        {
            using var cipher = TripleDES.Create();
            // Not every system's library takes the short form, so the first key is spelled out again as the third.
            var bytes = Encoding.UTF8.GetBytes(key);
            cipher.Key = [.. bytes, .. bytes.AsSpan(0, 8)];
            return turn(cipher);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            return input;
        }
    }
}
