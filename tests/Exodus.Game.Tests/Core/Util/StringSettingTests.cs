/*
 * Pins the colour tags and names that texts get from a level, merchant type, quantity or change in
 * value. Numbers outside the known range get a fallback instead of an error.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class StringSettingTests
{
    /// <summary>
    /// Levels 0 and 7 lie outside the range and take the colour of level 1.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#D0CECE>舰</color>")]
    [InlineData(3, "<color=#97BCDC>舰</color>")]
    [InlineData(6, "<color=#F39696>舰</color>")]
    [InlineData(0, "<color=#D0CECE>舰</color>")]
    [InlineData(7, "<color=#D0CECE>舰</color>")]
    public void LevelColourFallsBackToTheFirst(int level, string expected)
    {
        Assert.Equal(expected, StringSetting.SetStringColorByLevel("舰", level));
    }

    /// <summary>
    /// Type 5 gets a grey of its own, which differs from the grey of type 1.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#BFBFBF>商</color>")]
    [InlineData(4, "<color=#FFF2CC>商</color>")]
    [InlineData(5, "<color=#AFABAB>商</color>")]
    public void MerchantColourFallsBackToGrey(int type, string expected)
    {
        Assert.Equal(expected, StringSetting.GetStringColorByMerchantType("商", type));
    }

    [Theory]
    [InlineData(1, "低级")]
    [InlineData(6, "绝密")]
    [InlineData(0, "特殊")]
    [InlineData(7, "特殊")]
    public void QuantityNames(int quantity, string expected)
    {
        Assert.Equal(expected, StringSetting.GetQuantityString(quantity));
    }

    /// <summary>
    /// isOrder tells whether a rise is good, so the same +2.5 changes colour with it. Exactly zero
    /// gives an empty text. A value of 0.2 that rounds to 0 keeps its sign, and isShow0 decides
    /// whether the 0 follows. The colour tag is left open.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1, true, "")]
    [InlineData(true, 2.5f, 1, true, "<color=#A9D18E>+2.5")]
    [InlineData(false, 2.5f, 1, true, "<color=#FF9999>+2.5")]
    [InlineData(true, -3f, 0, true, "<color=#FF9999>-3")]
    [InlineData(false, -3f, 0, true, "<color=#A9D18E>-3")]
    [InlineData(true, 0.2f, 0, false, "<color=#A9D18E>+")]
    [InlineData(true, 0.2f, 0, true, "<color=#A9D18E>+0")]
    public void InfluenceValuesAreColouredByWhetherTheChangeIsGood(bool isOrder, float value, int precision, bool isShow0, string expected)
    {
        Assert.Equal(expected, StringSetting.GetInfluenceValueColorString(isOrder, value, precision, isShow0));
    }
}
