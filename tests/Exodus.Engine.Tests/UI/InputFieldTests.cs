/*
 * Drives an InputField through simulated clicks, typing and key presses, and checks its text,
 * caret, focus and events. The constructor builds the field with its label and placeholder and
 * hooks three listeners that append to one shared log, so tests can compare both the content and
 * the order of events. Typing reaches the field only after Focus has clicked it. Tests that care
 * only about later events clear the log once their text is typed.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputField field;
    private readonly Text label;
    private readonly Text hint;
    private readonly List<string> log = new();

    // A 600 x 80 field at (100, 100) with a left-aligned label and a placeholder.
    public InputFieldTests()
    {
        var canvas = UiScene.Canvas();
        var box = UiScene.ImageBox("InputField", canvas, 100, 100, 600, 80);
        label = UiScene.Fill("Text", box).AddComponent<Text>();
        label.alignment = TextAnchor.MiddleLeft;
        label.raycastTarget = false;
        hint = UiScene.Fill("Placeholder", box).AddComponent<Text>();
        hint.text = "请输入名称";
        hint.raycastTarget = false;
        field = box.AddComponent<InputField>();
        field.textComponent = label;
        field.placeholder = hint;
        field.onValueChanged.AddListener(t => log.Add("changed " + t));
        field.onSubmit.AddListener(t => log.Add("submit " + t));
        field.onEndEdit.AddListener(t => log.Add("end " + t));
        // Covers (100, 600) to (400, 900), clear of the field, and gives the click at (200, 700)
        // something else to land on.
        UiScene.ImageBox("Elsewhere", canvas, 100, 600, 300, 300);
    }

    public void Dispose() => host.Dispose();

    private void Focus() => host.Click(field.gameObject);

    [Fact]
    public void TypingNeedsFocusAndThenShowsTheTextAndHidesThePlaceholder()
    {
        host.TypeText("ab");
        Assert.Equal("", field.text);
        Assert.True(hint.enabled);

        Focus();
        Assert.True(field.isFocused);
        host.TypeText("ab");
        Assert.Equal("ab", field.text);
        Assert.Equal("ab", label.text);
        Assert.False(hint.enabled);
        // One TypeText call raises a change per character, and the missing earlier entries show
        // that typing without focus raised none.
        Assert.Equal(new[] { "changed a", "changed ab" }, log);
    }

    [Fact]
    public void CommittedImeTextIsInsertedAndControlCharactersAreDropped()
    {
        Focus();
        host.TypeText("人类");
        // The backspace character is dropped and not carried out as a deletion, so the text
        // already there survives.
        host.TypeText("\b\r\n\t联邦");
        Assert.Equal("人类联邦", field.text);
        Assert.Equal(4, field.caretPosition);
    }

    [Fact]
    public void TheCharacterLimitCutsTypedAndAssignedText()
    {
        field.characterLimit = 4;
        Focus();
        host.TypeText("abc");
        host.TypeText("def");
        Assert.Equal("abcd", field.text);

        field.text = "一二三四五六";
        Assert.Equal("一二三四", field.text);
        // Line breaks go before the limit is applied: cutting first would keep 12, the break and
        // 3, and leave only 123.
        field.text = "12\n34";
        Assert.Equal("1234", field.text);
    }

    [Fact]
    public void EditingKeysMoveTheCaretAndDeleteAroundIt()
    {
        Focus();
        host.TypeText("abcd");
        host.PressKey(KeyCode.Home);
        host.PressKey(KeyCode.Delete);
        Assert.Equal(("bcd", 0), (field.text, field.caretPosition));
        host.PressKey(KeyCode.RightArrow);
        host.TypeText("X");
        Assert.Equal(("bXcd", 2), (field.text, field.caretPosition));
        // End puts the caret at 4 and LeftArrow at 3, so Backspace removes the c before it and
        // leaves the caret at 2.
        host.PressKey(KeyCode.End);
        host.PressKey(KeyCode.LeftArrow);
        host.PressKey(KeyCode.Backspace);
        Assert.Equal(("bXd", 2), (field.text, field.caretPosition));
        host.PressKey(KeyCode.Home);
        // At position 0 both Backspace and LeftArrow do nothing.
        host.PressKey(KeyCode.Backspace);
        host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(("bXd", 0), (field.text, field.caretPosition));
    }

    [Fact]
    public void ACharacterOutsideTheBasicPlaneIsEditedAsOne()
    {
        Focus();
        // The emoji takes two UTF-16 units, so the string has length 4. The caret steps 4, 3, 1,
        // never stopping at 2 inside the pair, and Backspace from 3 must remove both units.
        host.TypeText("a😀b");
        host.PressKey(KeyCode.LeftArrow);
        host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(1, field.caretPosition);
        host.PressKey(KeyCode.End);
        host.PressKey(KeyCode.LeftArrow);
        host.PressKey(KeyCode.Backspace);
        Assert.Equal("ab", field.text);
    }

    [Fact]
    public void ReturnSubmitsEndsTheEditAndDropsFocus()
    {
        Focus();
        host.TypeText("名");
        log.Clear();
        host.PressKey(KeyCode.Return);
        // Submit comes before the end of the edit, and listeners may rely on that order.
        Assert.Equal(new[] { "submit 名", "end 名" }, log);
        Assert.False(field.isFocused);
        host.TypeText("x");
        Assert.Equal("名", field.text);
    }

    [Fact]
    public void APressElsewhereEndsTheEditOnce()
    {
        Focus();
        host.TypeText("abc");
        log.Clear();
        host.ClickAt(new Vector2(200, 700));
        // The second press finds no edit in progress, so it must not log another end.
        host.ClickAt(new Vector2(200, 700));
        Assert.Equal(new[] { "end abc" }, log);
        Assert.False(field.isFocused);
    }

    [Fact]
    public void ANonInteractableFieldCannotBeFocusedAndDisablingOneEndsItsEdit()
    {
        field.interactable = false;
        Focus();
        Assert.False(field.isFocused);

        field.interactable = true;
        Focus();
        host.TypeText("a");
        // No frame runs before the checks: the setter itself has to end the edit and raise the
        // event.
        field.interactable = false;
        Assert.False(field.isFocused);
        Assert.Equal("end a", log[^1]);
    }

    [Fact]
    public void TypedTagsAreShownAsTyped()
    {
        Focus();
        host.TypeText("<color=#FF0000>x</color>");
        // With rich text off the label shows the tags as plain characters; otherwise typed markup
        // could restyle the field.
        Assert.False(label.supportRichText);
        Assert.Equal("<color=#FF0000>x</color>", label.displayedText);
    }

    [Fact]
    public void TheCaretFollowsTheTextBlinksAndAPressPlacesIt()
    {
        Focus();
        var caret = label.transform.Find("Caret")!.gameObject;
        Assert.True(caret.activeSelf);
        float start = HeadlessHost.CentreOf(caret).X;
        Assert.InRange(start, 100f, 104f);

        host.TypeText("一二三四");
        float end = HeadlessHost.CentreOf(caret).X;
        Assert.True(end > start + 100f, $"caret at {end} should have moved right of {start}");

        // The caret is hidden 0.7 seconds after typing and visible again at 1.25 seconds, so
        // changing the blink rate can break these two checks.
        host.RunSeconds(0.7f);
        Assert.False(caret.activeSelf);
        host.RunSeconds(0.55f);
        Assert.True(caret.activeSelf);

        // A quarter of the distance is one of the four equally wide characters; 2 units past that
        // boundary the nearest caret position is 1. The later press at x = 690 lies beyond the
        // text but inside the field, which ends at 700, so the caret goes to the end.
        host.ClickAt(new Vector2(start + (end - start) / 4f + 2f, 140));
        Assert.Equal(1, field.caretPosition);
        host.ClickAt(new Vector2(690, 140));
        Assert.Equal(4, field.caretPosition);
        Assert.True(field.isFocused);

        host.PressKey(KeyCode.Return);
        Assert.False(caret.activeSelf);
    }
}
