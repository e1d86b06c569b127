using System.Security.Cryptography;
using System.Text;

namespace Orlwyn.Game.Core.Util;

/// <summary>General helpers. This part: the device, time, texts and arrays.</summary>
public static partial class Utility
{
    public static SystemLanguage GetApplicationSystemLanguage() =>
        Enum.TryParse<SystemLanguage>(Device.LanguageName, out var language) ? language : SystemLanguage.Unknown;

    /// <summary>The local date and time in ticks.</summary>
    public static long GetTime() => Time.LocalNow.Ticks;

    /// <summary>The seconds between two readings of <see cref="GetTime"/>.</summary>
    public static float CalcTime(long timeFrom, long timeTo) => (float)new TimeSpan(timeTo - timeFrom).TotalSeconds;

    /// <summary>A text's MD5 digest in lower-case hexadecimal, cut or padded to a length; 0 leaves it whole.</summary>
    public static string Md5Sum(string strToEncrypt, int sub)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
        return sub == 0 ? digest : digest.PadLeft(sub, '0')[..sub];
    }

    public static T RandomElement<T>(T[] vector) => Dice.Pick(vector);

    public static void CopyVector<T>(T[] source, T[] dest) =>
        Array.Copy(source, dest, Math.Min(source.Length, dest.Length));

    public static void ShuffleVector<T>(T[] vec)
    {
        for (var i = 0; i < vec.Length; i++)
        {
            var other = Dice.Whole(0, vec.Length - 1);
            (vec[i], vec[other]) = (vec[other], vec[i]);
        }
    }

    /// <summary>Fills an array with its own indices.</summary>
    public static void InitializeVector(int[] vec)
    {
        for (var i = 0; i < vec.Length; i++)
            vec[i] = i;
    }

    /// <summary>The mean of the absolute values.</summary>
    public static float VectorMid(float[] vector) => vector.Average(MathF.Abs);
}
