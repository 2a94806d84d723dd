using System.Globalization;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Settled;

/// <summary>The number forms of the civilization tabs.</summary>
public static class SettledFormat
{
    /// <summary>The share as a whole percentage; nothing to share out of reads 0, never NaN.</summary>
    public static string Share(double part, double whole) => NumberFormat.Percent(whole == 0 ? 0 : part / whole);

    /// <summary>An amount in the Chinese bands without decimals.</summary>
    public static string Amount(double amount) => NumberFormat.NumberToChineseDigitBit(amount, 0);

    /// <summary>A whole number written out in full.</summary>
    public static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A plain figure in its shortest form.</summary>
    public static string Plain(float value) => value.ToString(CultureInfo.InvariantCulture);
}
