/*
 * Passes the invariant culture to each ToString call, so the thread's current culture has no say.
 */
using System.Globalization;

namespace Tarnvale.Engine;

/// <summary>Numbers written the same in every system locale.</summary>
public static class NumberText
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A null format means the general one: 1.5f gives "1.5", never "1,5".
    /// </summary>
    public static string ToText(this float value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);
}
