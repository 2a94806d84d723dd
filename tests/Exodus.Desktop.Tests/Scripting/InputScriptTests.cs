/*
 * Checks the reader that turns the lines of an input script into a list of commands. Good lines
 * are compared as whole commands in order; a bad line must throw a FormatException that names its
 * line number, counted from one, and what the command expected. The messages are compared word for
 * word, so they and these tests have to change together.
 */
using Exodus.Desktop.Scripting;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Desktop.Tests.Scripting;

public sealed class InputScriptTests
{
    [Fact]
    public void ReadsEachCommandSkippingBlankLinesAndComments()
    {
        // Ten lines give eight commands, as the comment and the blank line yield none. Spaces
        // around a line are dropped, QUIT and f12 show that case does not matter, and the space
        // inside the screenshot's path is kept.
        var commands = InputScript.Parse(new[]
        {
            "# start",
            "  wait 30  ",
            "",
            "click 540.5 1360",
            "clickpixel 12 34.5",
            "scroll 10 20 -2.5",
            "resize 720 960",
            "key f12",
            "screenshot /tmp/shots/first frame.png",
            "QUIT",
        });

        // A command sets only the values it uses. Anything extra filled in by the reader, such as
        // a point on a wait, would break the equality.
        Assert.Equal(new[]
        {
            new ScriptCommand(ScriptCommandKind.Wait, Frames: 30),
            new ScriptCommand(ScriptCommandKind.Click, Point: new Vector2(540.5f, 1360f)),
            new ScriptCommand(ScriptCommandKind.ClickPixel, Point: new Vector2(12f, 34.5f)),
            new ScriptCommand(ScriptCommandKind.Scroll, Point: new Vector2(10f, 20f), Notches: -2.5f),
            new ScriptCommand(ScriptCommandKind.Resize, Point: new Vector2(720f, 960f)),
            new ScriptCommand(ScriptCommandKind.Key, Key: KeyCode.F12),
            new ScriptCommand(ScriptCommandKind.Screenshot, Path: "/tmp/shots/first frame.png"),
            new ScriptCommand(ScriptCommandKind.Quit),
        }, commands);
    }

    [Theory]
    [InlineData("wait", "Script line 2: wait needs a number of frames, not ''.")]
    [InlineData("wait -1", "Script line 2: wait needs a number of frames, not '-1'.")]
    [InlineData("wait 2.5", "Script line 2: wait needs a number of frames, not '2.5'.")]
    [InlineData("click 10", "Script line 2: click needs two numbers X Y in canvas units, not '10'.")]
    [InlineData("click 10 20 30", "Script line 2: click needs two numbers X Y in canvas units, not '10 20 30'.")]
    [InlineData("click 1,5 20", "Script line 2: click needs two numbers X Y in canvas units, not '1,5 20'.")]
    [InlineData("click NaN 20", "Script line 2: click needs two numbers X Y in canvas units, not 'NaN 20'.")]
    [InlineData("clickpixel 10", "Script line 2: clickpixel needs two numbers X Y in window pixels, not '10'.")]
    [InlineData("scroll 10 20", "Script line 2: scroll needs three numbers X Y NOTCHES, not '10 20'.")]
    [InlineData("scroll 10 20 x", "Script line 2: scroll needs three numbers X Y NOTCHES, not '10 20 x'.")]
    [InlineData("resize 10 960", "Script line 2: resize needs a width and a height in pixels from 64 to 8192, not '10 960'.")]
    [InlineData("resize 720 -960", "Script line 2: resize needs a width and a height in pixels from 64 to 8192, not '720 -960'.")]
    [InlineData("resize 720", "Script line 2: resize needs a width and a height in pixels from 64 to 8192, not '720'.")]
    [InlineData("screenshot", "Script line 2: screenshot needs a file path.")]
    [InlineData("quit now", "Script line 2: unknown command 'quit now'.")]
    [InlineData("rm -rf /", "Script line 2: unknown command 'rm -rf /'.")]
    public void AFaultyLineIsReportedWithItsNumber(string line, string message)
    {
        // The valid first line puts the faulty one at number 2. NaN is refused although a float
        // parser can accept it, 1,5 because a comma is no decimal sign here, and a width of 10
        // because it is below 64. A quit with something after it is not a quit at all, so the
        // message quotes the whole line.
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(new[] { "wait 1", line }));
        Assert.Equal(message, error.Message);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("key None")]
    [InlineData("key 6")]
    [InlineData("key F13")]
    public void AKeyLineNamesAKeyOrIsReportedWithTheNames(string line)
    {
        // None is refused because it presses nothing, and 6 because a bare number is not a key's
        // name, though enum parsing by itself would accept digits.
        var error = Assert.Throws<FormatException>(() => InputScript.Parse(new[] { line }));
        // Only the start of the list is compared, so further keys can be added without touching
        // this test.
        Assert.StartsWith("Script line 1: key needs a key name (Backspace, ", error.Message);
        // The names offered must not include one that the reader then refuses.
        Assert.DoesNotContain("None,", error.Message);
    }
}
