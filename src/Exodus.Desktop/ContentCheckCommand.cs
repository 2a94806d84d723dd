using Exodus.Engine;
using Exodus.Game.Core.Config.Checks;

namespace Exodus.Desktop;

/// <summary>--check-content: runs every content check over the shipped tables and prints what it finds.</summary>
public static class ContentCheckCommand
{
    public static int Run(TextWriter output)
    {
        Debug.writeToConsole = false;
        var issues = ContentChecker.LoadAndCheck(path => Resources.Load<TextAsset>(path)?.text);
        foreach (var issue in issues)
        {
            output.WriteLine(issue);
        }
        int errors = issues.Count(i => i.severity == ContentIssueSeverity.error);
        output.WriteLine($"Content check: {errors} errors, {issues.Count - errors} warnings.");
        return errors == 0 ? 0 : 1;
    }
}
