/*
 * Pins the texts made from numbers: English and Chinese abbreviations, Chinese and Roman numerals,
 * signed numbers and percentages. The main trap is that the smallest unit rounds while the larger
 * ones cut, so an amount is not shown as more than it is. The last test swaps the current culture
 * to show that the texts do not depend on it.
 */
using System.Globalization;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class NumberFormatTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands as 1000.0K. Millions are
    /// cut: 1,999,999 gives 1.9M. Yet 1,150,000 must give 1.15M, although 1.15 x 100 falls just
    /// below 115 in binary. The negative row shows that -1.25 is not cut toward zero.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(0, 2, "0.00")]
    [InlineData(-999.5, 1, "-999.5")]
    [InlineData(1000, 1, "1.0K")]
    [InlineData(999_999, 1, "1000.0K")]
    [InlineData(12_345, 0, "12K")]
    [InlineData(1_234_567, 2, "1.23M")]
    [InlineData(1_999_999, 1, "1.9M")]
    [InlineData(1_300_000, 1, "1.3M")]
    [InlineData(1_150_000, 2, "1.15M")]
    [InlineData(2_500_000_000, 1, "2.5B")]
    [InlineData(999_999_999_999, 0, "999B")]
    [InlineData(-1_250_000, 1, "-1.3M")]
    public void EnglishAbbreviationRoundsThousandsAndCutsMillionsAndBillions(double number, int precision, string expected)
    {
        Assert.Equal(expected, NumberFormat.NumberToDigitBit(number, precision));
    }

    /// <summary>
    /// Units step by 10^4, 10^8 and 10^12. The first rounds, so 9999.9999 becomes 10000万; the
    /// others cut, so 1.99999999亿 becomes 1亿.
    /// </summary>
    [Theory]
    [InlineData(9999, 0, "9999")]
    [InlineData(12_345, 1, "1.2万")]
    [InlineData(99_999_999, 0, "10000万")]
    [InlineData(123_456_789, 2, "1.23亿")]
    [InlineData(199_999_999, 0, "1亿")]
    [InlineData(130_000_000, 1, "1.3亿")]
    [InlineData(3_000_000_000_000, 0, "3万亿")]
    [InlineData(9_223_372_036_854_775_807, 1, "9223372.0万亿")]
    [InlineData(-250_000_000, 1, "-2.5亿")]
    [InlineData(-12_345, 1, "-1.2万")]
    public void ChineseAbbreviationRoundsWanAndCutsYiAndWanYi(double number, int precision, string expected)
    {
        Assert.Equal(expected, NumberFormat.NumberToChineseDigitBit(number, precision));
    }

    [Fact]
    public void LargeAmountsKeepEveryDigitThatMatters()
    {
        // A 64-bit amount just under a band edge must not be rounded up into the next unit.
        Assert.Equal("9.99亿", NumberFormat.NumberToChineseDigitBit(999_999_999L, 2));
        // 999,999,999,999 / 10^8 = 9999.99999999, which is cut to two decimals and stays below the
        // 10^12 unit.
        Assert.Equal("9999.99亿", NumberFormat.NumberToChineseDigitBit(999_999_999_999L, 2));
    }

    /// <summary>
    /// The middle argument fixes the unit as a power of ten, whatever the size of the number: 3, 6
    /// and 9 give K, M and B, and 4 leaves the number plain. Here millions round: 1,999,999 gives
    /// 2.0M, where the automatic form gives 1.9M.
    /// </summary>
    [Theory]
    [InlineData(12_345, 3, 1, "12.3K")]
    [InlineData(500, 6, 2, "0.00M")]
    [InlineData(2_500_000_000, 9, 2, "2.50B")]
    [InlineData(1_999_999, 6, 1, "2.0M")]
    [InlineData(1234.5, 4, 1, "1234.5")]
    public void ForcedScaleWritesTheNumberInThatUnit(double number, int digitBit, int precision, string expected)
    {
        Assert.Equal(expected, NumberFormat.NumberToDigitBit(number, digitBit, precision));
    }

    /// <summary>
    /// Digits are read in groups of four, and a run of zeros is read once: 200100 splits into 20
    /// and 0100, giving 二十万零一百. Ten keeps its leading 一. int.MinValue has no positive counterpart
    /// in int, so its size needs a wider type.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(3, "三")]
    [InlineData(10, "一十")]
    [InlineData(15, "一十五")]
    [InlineData(20, "二十")]
    [InlineData(101, "一百零一")]
    [InlineData(110, "一百一十")]
    [InlineData(1234, "一千二百三十四")]
    [InlineData(1004, "一千零四")]
    [InlineData(12345, "一万二千三百四十五")]
    [InlineData(100000, "一十万")]
    [InlineData(10001, "一万零一")]
    [InlineData(200100, "二十万零一百")]
    [InlineData(100000000, "一亿")]
    [InlineData(100000001, "一亿零一")]
    [InlineData(1000010000, "一十亿零一万")]
    [InlineData(-7, "负七")]
    [InlineData(int.MinValue, "负二十一亿四千七百四十八万三千六百四十八")]
    public void ChineseNumeralsReadGroupsOfFourWithSingleZeros(int number, string expected)
    {
        Assert.Equal(expected, NumberFormat.GetNumberChineseString(number));
    }

    /// <summary>
    /// Numbers outside 1 to 10 fall back to ordinary digits.
    /// </summary>
    [Theory]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(10, "X")]
    [InlineData(11, "11")]
    [InlineData(0, "0")]
    [InlineData(-2, "-2")]
    public void RomanNumeralsCoverOneToTenOnly(int number, string expected)
    {
        Assert.Equal(expected, NumberFormat.GetNumberLomanString(number));
    }

    /// <summary>
    /// Negative zero counts as not negative and must read +0, though .NET can format it as -0.
    /// Percent texts have no blank before the sign, unlike the invariant culture's own pattern.
    /// </summary>
    [Theory]
    [InlineData(0.5, "F1", "+0.5")]
    [InlineData(-0.5, "F1", "-0.5")]
    [InlineData(0, "F0", "+0")]
    [InlineData(-0.0, "F0", "+0")]
    [InlineData(0.15, "P0", "+15%")]
    [InlineData(-0.2, "P0", "-20%")]
    [InlineData(1234.5, "F2", "+1234.50")]
    public void KeepSignWritesAPlusForNumbersThatAreNotNegative(double number, string format, string expected)
    {
        Assert.Equal(expected, NumberFormat.NumberToStringKeepSign(number, format));
    }

    /// <summary>
    /// Dividing by zero gives NaN or an infinity, and these read 0%. An ordinary 0.004 is 0.4% and
    /// rounds to the same text.
    /// </summary>
    [Theory]
    [InlineData(0.25, "25%")]
    [InlineData(0.004, "0%")]
    [InlineData(1.0, "100%")]
    [InlineData(double.NaN, "0%")]
    [InlineData(double.PositiveInfinity, "0%")]
    [InlineData(double.NegativeInfinity, "0%")]
    public void APercentageOfAZeroDenominatorReadsZero(double share, string expected)
    {
        Assert.Equal(expected, NumberFormat.Percent(share));
    }

    [Fact]
    public void TextsIgnoreTheMachinesCulture()
    {
        var previous = CultureInfo.CurrentCulture;
        // A culture with German separators: a comma for decimals and a point for groups.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        german.NumberFormat.NumberDecimalSeparator = ",";
        german.NumberFormat.NumberGroupSeparator = ".";
        german.NumberFormat.PercentDecimalSeparator = ",";
        // Later code on this thread would format with the German separators if a failed assertion
        // skipped the restore.
        try
        {
            CultureInfo.CurrentCulture = german;
            Assert.Equal("1.5K", NumberFormat.NumberToDigitBit(1500, 1));
            Assert.Equal("1.23亿", NumberFormat.NumberToChineseDigitBit(123_456_789, 2));
            Assert.Equal("+0.5", NumberFormat.NumberToStringKeepSign(0.5, "F1"));
            Assert.Equal("12.50", NumberFormat.Fixed(12.5, 2));
            // A scale of 0 leaves the number without a unit, so the plain path is checked for the
            // culture as well.
            Assert.Equal("1234.5", NumberFormat.NumberToDigitBit(1234.5, 0, 1));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }
}
