using System.Security.Cryptography;
using System.Text;

namespace Kettleway.Sdk;

/// <summary>Time, text and digest helpers that the library offers to its apps.</summary>
public static class Utils
{
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since the year 2000 began, on the clock that <paramref name="time"/> was read from.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double timeStamp) =>
        Epoch.AddMilliseconds(Math.Round(timeStamp * 1000, MidpointRounding.AwayFromZero));

    public static int GetHours(float totalSeconds) => (int)(totalSeconds / 3600);

    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60 % 60);

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % 60);

    public static string FormatTime(int timeMinute) => FormatClock(timeMinute / 60, timeMinute % 60, 0);

    public static string FormatTimeSecond(int timeSecond) =>
        FormatClock(timeSecond / 3600, timeSecond / 60 % 60, timeSecond % 60);

    /// <summary>Its own inverse. It hides a text from a glance and is no cipher.</summary>
    public static string XOROperator(string input, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        return string.Concat(input.Select((unit, i) => (char)(unit ^ key[i % key.Length])));
    }

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    /// <summary>The fingerprint of a phone package's signing certificate. A desktop build has none.</summary>
    public static string GetKeyhash() => "";

    public static string GetSignValidString(byte[] bytes) => ToHexString(MD5.HashData(bytes));

    public static string ToHexString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static string FormatClock(int hours, int minutes, int seconds) =>
        string.Format(
            CultureInfo.InvariantCulture, hours == 0 ? "{1:00}:{2:00}" : "{0:0}:{1:00}:{2:00}", hours, minutes, seconds);
}
