using System.Globalization;
using System.Text;

namespace Exodus.Game.Core.Util;

/// <summary>Number texts for every screen, so that all of them abbreviate large amounts the same way. Amounts are
/// taken as double so that 64-bit amounts keep every digit; texts use the invariant culture.</summary>
public static class NumberFormat
{
    /// <summary>The invariant culture with percentages written "15%" rather than "15 %".</summary>
    public static readonly CultureInfo Culture = CreateCulture();

    private static readonly string[] chineseNumbers = { "零", "一", "二", "三", "四", "五", "六", "七", "八", "九" };

    private static readonly string[] chineseUnits = { "", "十", "百", "千", "万", "十", "百", "千", "亿", "十", "百", "千", "万", "十",
        "百", "千" };

    private static readonly string[] RomanNumerals = { "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X" };

    /// <summary>Abbreviates with K (rounded), M and B (cut down to the precision).</summary>
    public static string NumberToDigitBit(double number, int precision)
    {
        double magnitude = Math.Abs(number);
        if (!double.IsFinite(number) || magnitude < 1e3)
        {
            return Fixed(number, precision);
        }
        if (magnitude < 1e6)
        {
            return Fixed(number / 1e3, precision) + "K";
        }
        return magnitude < 1e9 ? FlooredFixed(number, 1e6m, precision) + "M" : FlooredFixed(number, 1e9m, precision) + "B";
    }

    /// <summary>Abbreviates with 万 (rounded), 亿 and 万亿 (cut down to the precision); the form of the game screens.</summary>
    public static string NumberToChineseDigitBit(double number, int precision)
    {
        double magnitude = Math.Abs(number);
        if (!double.IsFinite(number) || magnitude < 1e4)
        {
            return Fixed(number, precision);
        }
        if (magnitude < 1e8)
        {
            return Fixed(number / 1e4, precision) + "万";
        }
        return magnitude < 1e12 ? FlooredFixed(number, 1e8m, precision) + "亿" : FlooredFixed(number, 1e12m, precision) + "万亿";
    }

    /// <summary>Writes the number in thousands (3), millions (6) or billions (9), rounded; any other scale writes it as it is.</summary>
    public static string NumberToDigitBit(double number, int digitBit, int precision) => digitBit switch
    {
        3 => Fixed(number / 1e3, precision) + "K",
        6 => Fixed(number / 1e6, precision) + "M",
        9 => Fixed(number / 1e9, precision) + "B",
        _ => Fixed(number, precision),
    };

    /// <summary>The number in Chinese numerals, the leading 一 before 十 kept (10 is 一十).</summary>
    public static string GetNumberChineseString(int number)
    {
        if (number == 0)
        {
            return chineseNumbers[0];
        }
        var text = new StringBuilder(number < 0 ? "负" : "");
        string digits = ((uint)Math.Abs((long)number)).ToString(CultureInfo.InvariantCulture);
        bool started = false;
        bool zeroPending = false;
        bool groupHasDigit = false;
        for (int i = 0; i < digits.Length; i++)
        {
            int place = digits.Length - 1 - i;
            int digit = digits[i] - '0';
            if (digit == 0)
            {
                // A zero is read only between two nonzero digits, and a run of them as one 零.
                zeroPending = started;
            }
            else
            {
                if (zeroPending)
                {
                    text.Append(chineseNumbers[0]);
                    zeroPending = false;
                }
                text.Append(chineseNumbers[digit]).Append(chineseUnits[place % 4]);
                started = true;
                groupHasDigit = true;
            }
            if (place % 4 == 0 && place > 0)
            {
                if (groupHasDigit)
                {
                    text.Append(chineseUnits[place]);
                }
                groupHasDigit = false;
            }
        }
        return text.ToString();
    }

    /// <summary>Roman numerals for 1 to 10; any other number as decimal text.</summary>
    public static string GetNumberLomanString(int number) =>
        number >= 1 && number <= RomanNumerals.Length ? RomanNumerals[number - 1] : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number in the format, with "+" in front when it is not negative (0 gives "+0").</summary>
    public static string NumberToStringKeepSign(double number, string format)
    {
        // Negative zero counts as zero: "+0", never "+-0".
        double value = number == 0 ? 0 : number;
        return (value >= 0 ? "+" : "") + value.ToString(format, Culture);
    }

    /// <summary>A share as a whole percentage ("P0"); a share that is not a number (a zero denominator) reads 0 %.</summary>
    public static string Percent(double share) => (double.IsFinite(share) ? share : 0d).ToString("P0", Culture);

    /// <summary>Fixed-point text with the given number of decimals, rounded to nearest.</summary>
    public static string Fixed(double number, int precision) => number.ToString("F" + precision.ToString(CultureInfo.InvariantCulture), Culture);

    /// <summary>number / divisor cut down (toward negative infinity) to the precision, in exact decimal arithmetic
    /// so that 1,300,000 reads 1.3M and not 1.2M.</summary>
    private static string FlooredFixed(double number, decimal divisor, int precision)
    {
        decimal scale = 1m;
        for (int i = 0; i < precision; i++)
        {
            scale *= 10m;
        }
        double quotient = number / (double)divisor;
        if (Math.Abs(number) >= 1e27 || Math.Abs(quotient) * (double)scale >= 1e27)
        {
            return Fixed(Math.Floor(quotient * (double)scale) / (double)scale, precision);
        }
        decimal floored = decimal.Floor((decimal)number / divisor * scale) / scale;
        return floored.ToString("F" + precision.ToString(CultureInfo.InvariantCulture), Culture);
    }

    private static CultureInfo CreateCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = 1;
        culture.NumberFormat.PercentNegativePattern = 1;
        return CultureInfo.ReadOnly(culture);
    }
}
