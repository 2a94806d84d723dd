namespace Exodus.Game.Core.Util;

/// <summary>Rich-text colour helpers for levels, merchants, quality names and signed influence values.</summary>
public static class StringSetting
{
    private static readonly string[] levelTextColorStrs = { "D0CECE", "A9D185", "97BCDC", "BE99E7", "F4A26E", "F39696" };

    private static readonly string[] MerchantColourTags = { "<color=#BFBFBF>", "<color=#CCCCFF>", "<color=#ECCCFF>", "<color=#FFF2CC>" };
    private static readonly string[] QuantityNames = { "低级", "普通", "稀有", "高级", "机密", "绝密" };

    public static string SetStringColorByLevel(string originalStr, int level)
    {
        string colour = level >= 1 && level <= levelTextColorStrs.Length ? levelTextColorStrs[level - 1] : levelTextColorStrs[0];
        return "<color=#" + colour + ">" + originalStr + "</color>";
    }

    public static string GetStringColorByMerchantType(string originalStr, int merchantType)
    {
        string tag = merchantType >= 1 && merchantType <= MerchantColourTags.Length ? MerchantColourTags[merchantType - 1] : "<color=#AFABAB>";
        return tag + originalStr + "</color>";
    }

    public static string GetQuantityString(int quantity) =>
        quantity >= 1 && quantity <= QuantityNames.Length ? QuantityNames[quantity - 1] : "特殊";

    /// <summary>A coloured, signed value: green when the change is good (an order for positive values), red when bad.
    /// Empty for 0; the closing tag is left to the caller.</summary>
    public static string GetInfluenceValueColorString(bool isOrder, float value, int precision, bool isShow0)
    {
        if (value == 0)
        {
            return "";
        }
        string prefix = value > 0
            ? (isOrder ? "<color=#A9D18E>+" : "<color=#FF9999>+")
            : (isOrder ? "<color=#FF9999>" : "<color=#A9D18E>");
        string text = NumberFormat.Fixed(value, precision);
        return !isShow0 && text == "0" ? prefix : prefix + text;
    }
}
