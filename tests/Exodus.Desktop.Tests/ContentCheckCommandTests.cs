/*
 * Runs ContentCheckCommand inside the test process, on the shipped tables and on a damaged copy,
 * and checks its return code and printed text; the command-line option is tested by parsing alone.
 * The command finds its tables through the static Resources.RootPath, which one test redirects and
 * Dispose puts back.
 */
using Exodus.Engine;

namespace Exodus.Desktop.Tests;

public sealed class ContentCheckCommandTests : IDisposable
{
    private readonly string shippedRoot = Resources.RootPath;
    private readonly string copy = Directory.CreateTempSubdirectory("exodus-content-").FullName;

    public void Dispose()
    {
        Resources.RootPath = shippedRoot;
        // This switch is static too, so it is turned on again for the tests that follow.
        Debug.writeToConsole = true;
        Directory.Delete(copy, recursive: true);
    }

    [Fact]
    public void TheShippedTablesPassAndTheCommandSaysSo()
    {
        var output = new StringWriter();
        Assert.Equal(0, ContentCheckCommand.Run(output));
        Assert.Contains("Content check: 0 errors", output.ToString());
    }

    [Fact]
    public void ABrokenTableFailsWithAMessageNamingIt()
    {
        var tables = Path.Combine(copy, "DataConfig");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(shippedRoot, "DataConfig")))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
        // Only this table is cut off in the middle of an object; the rest stay as shipped, so the
        // failure must come from it.
        File.WriteAllText(Path.Combine(tables, "itemConfig_list.json"), "[ {\"id\": ");
        Resources.RootPath = copy;

        var output = new StringWriter();
        Assert.Equal(1, ContentCheckCommand.Run(output));
        Assert.Contains("DataConfig/itemConfig_list", output.ToString());
    }

    [Fact]
    public void TheOptionIsRecognised()
    {
        Assert.True(LaunchOptions.Parse(new[] { "--check-content" }).CheckContent);
        Assert.False(LaunchOptions.Parse(Array.Empty<string>()).CheckContent);
    }
}
