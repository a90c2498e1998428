/*
 * Finds the user's language from the Windows interface language or, elsewhere, from the locale
 * variables, falling back to Other.
 */
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

internal static class UserLanguage
{
    private const int PrimaryLanguageBits = 0x3ff, WindowsChinese = 0x04, WindowsSpanish = 0x0a, WindowsJapanese = 0x11;
    /// <summary>
    /// In order of precedence: the first that is set and not empty decides alone.
    /// </summary>
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Matches exact lower-case codes only; null leaves the fallback to the caller.
    /// </summary>
    public static SystemLanguage? FromCode(string code) => code switch
    {
        "ja" => SystemLanguage.Japanese,
        "es" => SystemLanguage.Spanish,
        "zh" => SystemLanguage.Chinese,
        _ => null,
    };

    /// <summary>Asks the system itself, because the game runs without the runtime's culture data.</summary>
    public static SystemLanguage Detect()
    {
        if (OperatingSystem.IsWindows())
        {
            // The mask drops the regional variant, so 0x0804 and 0x0404 both become 0x04, Chinese.
            return (GetUserDefaultUILanguage() & PrimaryLanguageBits) switch
            {
                WindowsJapanese => SystemLanguage.Japanese,
                WindowsSpanish => SystemLanguage.Spanish,
                WindowsChinese => SystemLanguage.Chinese,
                _ => SystemLanguage.Other,
            };
        }

        string locale =
            Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        // "es_MX.UTF-8" is cut to "es"; "C" or no locale ends as Other.
        return FromCode(locale.Split('_', '.', '-')[0]) ?? SystemLanguage.Other;
    }

    [DllImport("kernel32")]
    private static extern ushort GetUserDefaultUILanguage();
}
