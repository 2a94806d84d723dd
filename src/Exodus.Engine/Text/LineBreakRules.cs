namespace Exodus.Engine;

/// <summary>Where a line may break: between any two CJK characters, after spaces, never inside a Latin
/// word, never before closing punctuation and never after opening punctuation.</summary>
internal static class LineBreakRules
{
    private const string Closing = "，。、；：？！）》」』】〕〉〗〙〛｝］”’…‥·～％,.;:!?)]}%";
    private const string Opening = "（《「『【〔〈〖〘〚｛［“‘([{";

    /// <summary>Characters that take a full em: CJK ideographs, kana, hangul, full-width forms and symbols.</summary>
    public static bool IsWide(int c) =>
        (c >= 0x1100 && c <= 0x115F) || (c >= 0x2E80 && c <= 0xA4CF) || (c >= 0xAC00 && c <= 0xD7A3)
        || (c >= 0xF900 && c <= 0xFAFF) || (c >= 0xFE30 && c <= 0xFE4F) || (c >= 0xFF00 && c <= 0xFF60)
        || (c >= 0xFFE0 && c <= 0xFFE6) || (c >= 0x20000 && c <= 0x3FFFD);

    public static bool IsSpace(int c) => c == ' ' || c == '\t' || c == 0x3000;

    public static bool IsClosing(int c) => c <= 0xFFFF && Closing.Contains((char)c);

    public static bool IsOpening(int c) => c <= 0xFFFF && Opening.Contains((char)c);

    /// <summary>True when a line may end between the two characters.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after))
        {
            return false;
        }
        if (IsSpace(before))
        {
            return true;
        }
        if (IsClosing(after) || IsOpening(before))
        {
            return false;
        }
        return IsWide(before) || IsWide(after);
    }
}
