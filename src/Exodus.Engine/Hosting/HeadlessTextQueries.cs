namespace Exodus.Engine;

/// <summary>Reading texts in tests: by object path from a root ("Canvas/Panel/Label").</summary>
public static class HeadlessTextQueries
{
    /// <summary>The text component at the path; throws when the object or its text is missing.</summary>
    public static Text TextComponentOf(this HeadlessHost host, string path) =>
        host.Get(path).GetComponent<Text>() ?? throw new InvalidOperationException($"'{path}' has no Text.");

    /// <summary>The text as set, tags included.</summary>
    public static string RawTextOf(this HeadlessHost host, string path) => host.TextComponentOf(path).text;

    /// <summary>The characters shown, without tags.</summary>
    public static string TextOf(this HeadlessHost host, string path) => host.TextComponentOf(path).displayedText;

    /// <summary>The shown text of the first text on the object or below it (for buttons with a label child).</summary>
    public static string LabelOf(this HeadlessHost host, string path) =>
        (host.Get(path).GetComponentInChildren<Text>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{path}' has no Text below it.")).displayedText;

    /// <summary>True when the object exists, is active in the scene and its shown text contains the fragment.</summary>
    public static bool ShowsText(this HeadlessHost host, string path, string fragment)
    {
        var target = host.Find(path);
        var text = target?.GetComponent<Text>();
        return target != null && target.activeInHierarchy && text != null && text.enabled
            && text.displayedText.Contains(fragment, StringComparison.Ordinal);
    }
}
