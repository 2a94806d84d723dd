/*
 * Tests the pop-up select lists opened through the UI manager: the plain list and the main list
 * that also shows the current choice. Items builds entries whose actions add their name to the
 * shared picked list, so a test can see which action ran and in what order. Entries and Entry read
 * the shown list back, and a frame is run after showing it and before clicking.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class SelectListTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly List<string> picked = new();

    public void Dispose() => world.Dispose();

    private List<SelectItem> Items(params string[] names) =>
        names.Select(n => new SelectItem { selectName = n, selectAction = () => picked.Add(n) }).ToList();

    /// <summary>
    /// Reads the children in sibling order and skips inactive ones, so pooled leftovers do not
    /// appear. The footer is recognised by its object name, and the result shows whether it stays
    /// last.
    /// </summary>
    private static string[] Entries(SelectList list) =>
        Enumerable.Range(0, list.selectListObj!.childCount).Select(i => list.selectListObj.GetChild(i).gameObject)
            .Where(go => go.activeSelf).Select(go => go.name == "Footer" ? "Footer" : go.GetComponentInChildren<Text>()!.text).ToArray();

    /// <summary>
    /// Single throws unless exactly one active entry has the text, so a stale or doubled entry
    /// fails the test here.
    /// </summary>
    private static GameObject Entry(SelectList list, string name) =>
        list.selectPool.Single(e => e.activeSelf && e.GetComponentInChildren<Text>()!.text == name);

    [Fact]
    public void TheMainListShowsTheCurrentChoiceAndItsEntriesAboveTheFixedLastChild()
    {
        var anchor = world.PageBox("Anchor", new Vector2(540f, 1200f), new Vector2(300f, 100f));
        world.UI.ShowMainSelectList(new SelectItem { selectName = "普通" }, Items("简单", "普通", "困难"), anchor.rectTransform);
        world.Host.Frame();
        var list = world.UI.mainSelectListCanvas!.GetComponentInChildren<MainSelectList>()!;
        Assert.Equal("普通", list.mainSelect!.GetComponentInChildren<Text>()!.text);
        Assert.Equal(new[] { "简单", "普通", "困难", "Footer" }, Entries(list));
        Assert.Equal(anchor.rectTransform!.position, list.transform.position);

        world.Click(Entry(list, "困难"));
        Assert.Equal(new[] { "困难" }, picked);
        Assert.False(world.UI.mainSelectListCanvas.activeSelf);
    }

    [Fact]
    public void ShowingAListAgainReusesItsEntriesAndRunsOnlyTheActionAtTheTouchedPosition()
    {
        world.UI.ShowSelectList(Items("甲", "乙", "丙"), null);
        world.Host.Frame();
        var list = world.UI.selectListCanvas!.GetComponentInChildren<SelectList>()!;
        world.UI.ShowSelectList(Items("丁", "戊"), null);
        world.Host.Frame();
        // Two items need two of the three pooled entries; the third stays in the pool but is
        // inactive.
        Assert.Equal(3, list.selectPool.Count);
        Assert.Equal(new[] { "丁", "戊", "Footer" }, Entries(list));

        world.Click(Entry(list, "戊"));
        // The second entry earlier carried the action for 乙. Seeing 戊 alone shows that the reused
        // entry dropped its old action.
        Assert.Equal(new[] { "戊" }, picked);
        Assert.False(list.gameObject.activeSelf);
    }

    [Fact]
    public void ThePlainListHangsBelowItsTargetAndATouchOutsideClosesIt()
    {
        var anchor = world.PageBox("Anchor", new Vector2(540f, 1200f), new Vector2(300f, 100f));
        world.UI.ShowSelectList(Items("甲"), anchor.rectTransform);
        world.Host.Frame();
        var list = world.UI.selectListCanvas!.GetComponentInChildren<SelectList>()!;
        // The anchor is centred at 1200 and 100 high, so the list hangs from its bottom edge at
        // 1150.
        Assert.Equal(1200f - 50f, list.transform.position.Y);
        Assert.True(list.transform.Find("ExitBackground")!.gameObject.activeSelf);
        world.Host.ClickAt(world.PageCorner);
        Assert.False(list.gameObject.activeSelf);
        Assert.Empty(picked);
    }

    [Fact]
    public void AnEntryWithoutAnActionOnlyClosesTheList()
    {
        // The item has no selectAction, so the click must cope with null and still close the list.
        world.UI.ShowSelectList(new List<SelectItem> { new() { selectName = "空" } }, null);
        world.Host.Frame();
        var list = world.UI.selectListCanvas!.GetComponentInChildren<SelectList>()!;
        world.Click(Entry(list, "空"));
        Assert.False(list.gameObject.activeSelf);
    }
}
