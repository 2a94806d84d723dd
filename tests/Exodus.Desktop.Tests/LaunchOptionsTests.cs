/*
 * Checks how command line arguments become launch options. Each option but help takes the argument
 * after it as its value, and the order of the options does not matter. A mistake throws
 * LaunchOptionsException, whose message is compared in full, so a change of wording has to be made
 * here too.
 */
namespace Exodus.Desktop.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void WithoutArgumentsNoSceneIsNamedAndTheGameStartsUnseededWithTheDefaultDataFolder()
    {
        var options = LaunchOptions.Parse(Array.Empty<string>());
        Assert.Null(options.Scene);
        Assert.Null(options.DataFolder);
        // Null rather than 0, so that no seed can be told from a seed of zero.
        Assert.Null(options.Seed);
        Assert.Null(options.ScriptFile);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void EveryOptionIsReadInAnyOrder()
    {
        // The value -42 starts with a dash and is still read as a number, not taken for an option.
        var options = LaunchOptions.Parse(new[] { "--script", "s.txt", "--seed", "-42", "--data", "/tmp/x y", "--scene", "WindowCheck" });
        Assert.Equal("s.txt", options.ScriptFile);
        Assert.Equal(-42, options.Seed);
        Assert.Equal("/tmp/x y", options.DataFolder);
        Assert.Equal("WindowCheck", options.Scene);
    }

    [Theory]
    [InlineData("--seed", "abc", "--seed needs a whole number, not 'abc'.")]
    [InlineData("--seed", "99999999999", "--seed needs a whole number, not '99999999999'.")]
    [InlineData("--seed", "1.5", "--seed needs a whole number, not '1.5'.")]
    [InlineData("--data", "--scene", "--data needs a value.")]
    [InlineData("--scene", " ", "--scene needs a value.")]
    [InlineData("--colour", "red", "Unknown option '--colour'.")]
    public void AMistakeIsReportedWithWhatIsWrong(string name, string value, string message)
    {
        // 99999999999 is a whole number but beyond the 32-bit range, so it is refused like text.
        // An option name in the place of a value counts as a missing value, and so does a blank
        // one.
        var error = Assert.Throws<LaunchOptionsException>(() => LaunchOptions.Parse(new[] { name, value }));
        Assert.Equal(message, error.Message);
    }

    [Theory]
    [InlineData("--data")]
    [InlineData("--seed")]
    [InlineData("--scene")]
    [InlineData("--script")]
    public void AnOptionWithoutItsValueAtTheEndIsRefused(string name)
    {
        var error = Assert.Throws<LaunchOptionsException>(() => LaunchOptions.Parse(new[] { name }));
        Assert.Equal($"{name} needs a value.", error.Message);
    }

    [Fact]
    public void HelpIsRecognised()
    {
        Assert.True(LaunchOptions.Parse(new[] { "--help" }).ShowHelp);
        Assert.True(LaunchOptions.Parse(new[] { "-h" }).ShowHelp);
    }
}
