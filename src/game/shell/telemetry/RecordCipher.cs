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
            cipher.Key = Encoding.UTF8.GetBytes(key);
            return turn(cipher);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            return input;
        }
    }
}
