/*
 * Searches the C# sources under two folders, line by line, for log calls whose text begins with
 * "pending". A second test pins down the search pattern itself with lines that must and must not
 * match, since a pattern that matched nothing would let the scan pass unnoticed.
 */
using System.Text.RegularExpressions;
using Exodus.Game.Tests.Assets;

namespace Exodus.Game.Tests.Source;

/// <summary>Every member the screens and the rules call is built: none stands in by logging that it is pending.</summary>
public sealed class NothingPendingTests
{
    /// <summary>
    /// The word must open the string literal, so "pending: later" matches in any letter case while
    /// "Autosave pending" does not. Warning and error variants of the log call match too.
    /// </summary>
    private static readonly Regex PendingLog = new(@"Debug\.Log\w*\(\s*\$?@?""pending", RegexOptions.IgnoreCase);

    [Theory]
    [InlineData("src")]
    [InlineData("tools")]
    public void NoMemberLogsThatItIsPending(string folder)
    {
        // The scanned folder is a sibling of the asset root.
        string root = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", folder));
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .ToList();

        var pending = files.SelectMany(file => File.ReadLines(file)
                .Select((line, index) => (line, index))
                .Where(entry => PendingLog.IsMatch(entry.line))
                .Select(entry => $"{Path.GetRelativePath(root, file)}:{entry.index + 1}: {entry.line.Trim()}"))
            .ToList();

        // An empty scan would find nothing pending either, so some files must have been read.
        Assert.NotEmpty(files);
        Assert.Empty(pending);
    }

    [Theory]
    [InlineData("Debug.Log(\"pending: GamePage.ShowSearchPanel()\");", true)]
    [InlineData("Debug.Log($\"pending: Panel.Render({isOwnShip})\");", true)]
    [InlineData("Debug.LogWarning( \"Pending: later\");", true)]
    [InlineData("var pending = new Stack<int>();", false)]
    [InlineData("Debug.Log(\"Autosave pending; retried next year\");", false)]
    public void ThePatternFindsPendingLogsOnly(string line, bool isPending) => Assert.Equal(isPending, PendingLog.IsMatch(line));
}
