/*
 * Reads whole numbers independently of the device's culture, with a fallback for null, malformed
 * or overflowing text, and checks the form of email addresses.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Qeth.Game.Core;

public static partial class StringUtil
{
    public static int TryToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static bool IsEmail(this string text) => Email().IsMatch(text);

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$")]
    private static partial Regex Email();
}
