/*
 * Tests how an option list shows its records as pooled rows, and what happens when those rows are
 * touched, faded, hidden or handed to another list. The constructor puts a ChoicePanelProbe on the
 * test page and gives it a content built by OptionListLayout. Tests pass records to RenderOptions,
 * run frames where layout, clicks or fades need them, and then inspect the rows, the pool and the
 * probe's stored values. ObjectPools.instance is shared by the lists in a test, which is how a row
 * can leave one list and turn up in another.
 */
using Exodus.Engine;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.UI.Kit;

public sealed class OptionListTests : IDisposable
{
    private readonly TestWorld world = new(kit: true);
    private readonly ChoicePanelProbe panel;

    public OptionListTests()
    {
        var box = UiBuilder.Centred("OptionScrollView", world.Page.transform, new Vector2(1000f, 1400f));
        panel = box.AddComponent<ChoicePanelProbe>();
        // The content must be set before the first RenderOptions, because rendered rows are
        // parented to it.
        panel.optionUIContent = OptionListLayout.Build(box);
    }

    public void Dispose() => world.Dispose();

    /// <summary>A decision panel that follows the usual row-touch rule and records what it stores.</summary>
    private sealed class ChoicePanelProbe : OptionScroll
    {
        public readonly List<int> stored = new();

        /// <summary>
        /// The check comes first so that touching the row already chosen neither stores its value
        /// twice nor moves the mark. A new choice is recorded, and then the selection is handed to
        /// the base class to switch the marks.
        /// </summary>
        public override void OnClickOptionUI(OptionUI optionUI)
        {
            if (!IsNewChoice(optionUI))
            {
                return;
            }
            stored.Add(optionUI.option!.optionValue);
            ChangeSelectedOptionUI(optionUI);
        }
    }

    /// <summary>
    /// Values count from 1, so the record at index 2 holds value 3. Each description has two lines,
    /// and tests compare the part before the line break to tell rows apart.
    /// </summary>
    private static List<Option> Options(int count) =>
        Enumerable.Range(1, count)
            .Select(i => new Option { optionValue = i, optionLevel = 1, optionDescription = $"选项{i}\n<size=50>(说明)</size>" }).ToList();

    private ObjectPools Pools => ObjectPools.instance!;

    [Fact]
    public void RowsComeFromThePoolAndGoBackToItsHolderWhenAShorterListIsShown()
    {
        panel.RenderOptions(Options(5));
        // ToList takes a snapshot, so the rows of the first render can still be compared after the
        // panel has rendered a shorter list.
        var first = panel.optionUIs.ToList();
        panel.RenderOptions(Options(3));
        world.Host.Frame();
        // Five rows were made and three are in use. The pool keeps counting all five, so the other
        // two must be inactive and back under the holder.
        Assert.Equal(5, Pools.optionUIPool.Count);
        Assert.Equal(first.Take(3), panel.optionUIs);
        var idle = Pools.optionUIPool.Where(r => !r.gameObject.activeSelf).ToList();
        Assert.Equal(2, idle.Count);
        Assert.All(idle, r => Assert.Equal(ObjectPools.HolderName, r.transform.parent!.name));
        Assert.All(panel.optionUIs, r => Assert.Same(panel.optionUIContent, r.transform.parent));

        // Growing back to five has to use up the two idle rows; a pool count above five would mean
        // new rows were built while free ones existed.
        panel.RenderOptions(Options(5));
        Assert.Equal(5, Pools.optionUIPool.Count);
        Assert.Equal(new[] { "选项1", "选项5" },
            new[] { panel.optionUIs[0], panel.optionUIs[4] }.Select(r => r.optionDescriptionText!.displayedText.Split('\n')[0]));
    }

    [Fact]
    public void RowsFollowTheirRecordsOrderAndTheListStartsAtTheTop()
    {
        panel.RenderOptions(Options(12));
        world.Host.Frame();
        // Shifts the content as a scroll would, so the next render has an offset to reset. The
        // zero is checked before another frame runs, which means RenderOptions itself must do the
        // reset.
        panel.optionUIContent!.anchoredPosition = new Vector2(0f, 500f);
        panel.RenderOptions(Options(12));
        Assert.Equal(Vector2.Zero, panel.optionUIContent.anchoredPosition);
        world.Host.Frame();
        var tops = panel.optionUIs.Select(r => r.rectTransform!.WorldRect.yMax).ToList();
        // A larger yMax is higher on the page, so tops that already stand in descending order put
        // the first record uppermost.
        Assert.Equal(tops.OrderByDescending(y => y), tops);
        Assert.True(panel.optionUIs[0].rectTransform!.rect.height > OptionUILayout.TextSize * 2,
            "A two-line row should be taller than two lines of text.");
    }

    [Fact]
    public void TouchingARowStoresItsValueAndMovesTheMarkAndASecondTouchDoesNothing()
    {
        var options = Options(3);
        options[0].isSelected = true;
        panel.RenderOptions(options);
        world.Host.Frame();
        var rows = panel.optionUIs;
        Assert.Same(rows[0], panel.selectedOptionUI);
        Assert.True(rows[0].selectedImage!.activeSelf);
        Assert.False(rows[0].unSelectedImage!.activeSelf);

        world.Click(rows[2].gameObject);
        // The third record holds value 3. The mark has to move on the rows and the isSelected
        // flags on the records, because the next render reads its selection from the records.
        Assert.Equal(new[] { 3 }, panel.stored);
        Assert.True(rows[2].selectedImage!.activeSelf);
        Assert.False(rows[0].selectedImage!.activeSelf);
        Assert.True(rows[0].unSelectedImage!.activeSelf);
        Assert.True(options[2].isSelected);
        Assert.False(options[0].isSelected);

        world.Click(rows[2].gameObject);
        Assert.Equal(new[] { 3 }, panel.stored);
        Assert.Same(rows[2], panel.selectedOptionUI);
    }

    [Fact]
    public void WithTwoRecordsMarkedSelectedTheLastRowIsTheSelectedOneAndBothShowTheMark()
    {
        // Rendering does not clear a duplicate mark: records 0 and 1 both show as selected, while
        // selectedOptionUI ends on the later one, index 1.
        var options = Options(3);
        options[0].isSelected = true;
        options[1].isSelected = true;
        panel.RenderOptions(options);
        Assert.Same(panel.optionUIs[1], panel.selectedOptionUI);
        Assert.True(panel.optionUIs[0].selectedImage!.activeSelf);
        Assert.True(panel.optionUIs[1].selectedImage!.activeSelf);
    }

    [Fact]
    public void AnEmptyListRecyclesEveryRowAndSelectsNothing()
    {
        var options = Options(4);
        options[3].isSelected = true;
        panel.RenderOptions(options);
        // The first render leaves a selected row behind, so the empty one has to clear the
        // selection as well as return the four rows.
        panel.RenderOptions(new List<Option>());
        Assert.Null(panel.selectedOptionUI);
        Assert.Empty(panel.optionUIs);
        Assert.All(Pools.optionUIPool, r => Assert.False(r.gameObject.activeSelf));
        Assert.Equal(Vector2.Zero, panel.optionUIContent!.anchoredPosition);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 1)]
    public void TheTextTakesTheColourOfItsGradeAndUnknownGradesReadAsTheFirst(int level, int shownGrade)
    {
        var options = Options(1);
        options[0].optionLevel = level;
        panel.RenderOptions(options);
        // GradeColors is indexed from zero, so grade 5 reads index 4. Levels 0 and 6 fall outside
        // the five grades and take index 0, the colour of grade 1.
        Assert.Equal(Theme.GradeColors[shownGrade - 1], panel.optionUIs[0].optionDescriptionText!.color);
    }

    [Fact]
    public void AFadingRowFadesOnceAndShowsAtOnceWhenRenderedAgain()
    {
        var options = Options(1);
        options[0].isFadeIn = true;
        panel.RenderOptions(options);
        var text = panel.optionUIs[0].optionDescriptionText!;
        // Rendering clears the record's isFadeIn flag as it starts the fade. That is what makes
        // the fade happen once, since a later render of the same record finds the flag off.
        Assert.False(options[0].isFadeIn);
        // Alpha starts just above zero, is near half of 255 after 30 frames and is full after 61.
        // The ranges leave room for small timing differences.
        Assert.InRange(text.color.A, 1, 10);
        world.Host.RunFrames(30);
        Assert.InRange(text.color.A, 115, 140);
        world.Host.RunFrames(31);
        Assert.Equal(255, text.color.A);

        panel.RenderOptions(options);
        Assert.Equal(255, panel.optionUIs[0].optionDescriptionText!.color.A);
    }

    [Fact]
    public void ARecycledRowStopsItsFadeBeforeItShowsItsNextRecord()
    {
        var fading = Options(1);
        fading[0].isFadeIn = true;
        fading[0].optionLevel = 5;
        panel.RenderOptions(fading);
        var row = panel.optionUIs[0];
        // Ten frames leave the fade well short of its end, so the row is certain to be fading when
        // the next record arrives.
        world.Host.RunFrames(10);
        Assert.True(row.IsFading);

        var next = Options(1);
        next[0].optionLevel = 3;
        panel.RenderOptions(next);
        Assert.Same(row, panel.optionUIs[0]);
        Assert.False(row.IsFading);
        // Sixty more frames would let a leftover fade run to its end and paint the grade 5 colour
        // over this one. Grade 3 is index 2.
        world.Host.RunFrames(60);
        Assert.Equal(Theme.GradeColors[2], row.optionDescriptionText!.color);

        // Shown again in place, without a trip through the pool, the row drops the old fade too.
        fading[0].isFadeIn = true;
        // The flag was set again because the earlier render cleared it. Calling RenderOption on
        // the row directly skips recycling, so the row has to stop the old fade itself.
        row.RenderOption(fading[0]);
        world.Host.RunFrames(10);
        row.RenderOption(next[0]);
        world.Host.RunFrames(60);
        Assert.Equal(Theme.GradeColors[2], row.optionDescriptionText!.color);
    }

    [Fact]
    public void AListGivenANewContentMovesItsRowsThereInsteadOfLeavingThemBehind()
    {
        panel.RenderOptions(Options(2));
        var rows = panel.optionUIs.ToList();
        var old = panel.optionUIContent!;
        // Only the content is replaced; the panel still holds its two rows. They must change
        // parent on the next render, leaving the old content without children and the pool at two
        // instead of four.
        panel.optionUIContent = OptionListLayout.Build(UiBuilder.Centred("NewView", world.Page.transform, new Vector2(1000f, 600f)));
        panel.RenderOptions(Options(2));
        Assert.Equal(rows, panel.optionUIs);
        Assert.All(rows, r => Assert.Same(panel.optionUIContent, r.transform.parent));
        Assert.Equal(0, old.childCount);
        Assert.Equal(2, Pools.optionUIPool.Count);
    }

    [Fact]
    public void AListHiddenWhileARowFadesShowsThatRowWholeWhenItComesBack()
    {
        var fading = Options(1);
        fading[0].isFadeIn = true;
        panel.RenderOptions(fading);
        var text = panel.optionUIs[0].optionDescriptionText!;
        world.Host.RunFrames(10);
        // Hiding the panel interrupts the fade after ten frames. Once shown again the text must
        // have its full grade colour, not stay at the partial alpha it had when hidden.
        panel.gameObject.SetActive(false);
        world.Host.RunFrames(2);
        panel.gameObject.SetActive(true);
        world.Host.RunFrames(2);
        Assert.Equal(Theme.GradeColors[0], text.color);
    }

    [Fact]
    public void ARowBackFromThePoolInAnotherListDoesNotGoOnFading()
    {
        var fading = Options(1);
        fading[0].isFadeIn = true;
        panel.RenderOptions(fading);
        var row = panel.optionUIs[0];
        world.Host.RunFrames(10);
        // An empty list sends the fading row back to the pool, and the fade must already be over
        // at that point, before another list takes the row.
        panel.RenderOptions(new List<Option>());
        Assert.False(row.IsFading);

        var other = UiBuilder.Centred("OtherList", world.Page.transform, new Vector2(1000f, 600f)).AddComponent<ChoicePanelProbe>();
        other.optionUIContent = OptionListLayout.Build(other.gameObject);
        var next = Options(1);
        next[0].optionLevel = 4;
        other.RenderOptions(next);
        Assert.Same(row, other.optionUIs[0]);
        Assert.Equal(Theme.GradeColors[3], row.optionDescriptionText!.color);
        // Checked again after 30 frames, because a fade that survived the move would change the
        // colour only as frames pass.
        world.Host.RunFrames(30);
        Assert.False(row.IsFading);
        Assert.Equal(Theme.GradeColors[3], row.optionDescriptionText.color);
    }

    [Fact]
    public void ARowHiddenMeanwhileIsFreeAndAListShownAgainDoesNotTakeItBackFromAnotherList()
    {
        panel.RenderOptions(Options(3));
        var hidden = panel.optionUIs[1];
        // The row is switched off behind the panel's back, so the panel still lists it while the
        // pool sees an inactive row and may hand it to the other list.
        hidden.gameObject.SetActive(false);
        var other = UiBuilder.Centred("OtherList", world.Page.transform, new Vector2(1000f, 600f)).AddComponent<ChoicePanelProbe>();
        other.optionUIContent = OptionListLayout.Build(other.gameObject);
        other.RenderOptions(Options(1));
        Assert.Same(hidden, other.optionUIs[0]);

        // The panel's old list still names the lost row. It must notice that the row now belongs
        // elsewhere and take a different one, ending with three distinct active rows under its own
        // content.
        panel.RenderOptions(Options(3));
        Assert.Same(other.optionUIContent, hidden.transform.parent);
        Assert.DoesNotContain(hidden, panel.optionUIs);
        Assert.Equal(3, panel.optionUIs.Distinct().Count());
        Assert.All(panel.optionUIs, r => Assert.True(r.gameObject.activeSelf));
        Assert.All(panel.optionUIs, r => Assert.Same(panel.optionUIContent, r.transform.parent));
        Assert.Equal(new[] { "选项1", "选项2", "选项3" }, panel.optionUIs.Select(r => r.optionDescriptionText!.text.Split('\n')[0]));
    }

    [Theory]
    [InlineData(false, new[] { "locked" })]
    [InlineData(true, new[] { "locked", "chosen" })]
    public void ALockedRowRunsItsLockActionAndOnlyThenItsChoiceWhenItMayStillBeChosen(bool canBeChosen, string[] expected)
    {
        var ran = new List<string>();
        var options = Options(1);
        options[0].islocked = true;
        options[0].isCanBeChoosenwhenLocked = canBeChosen;
        options[0].clicklockedAction = () => ran.Add("locked");
        panel.RenderOptions(options);
        // RenderOptions puts the choice handler into clickAction, so it can be picked up only
        // after rendering. The wrapper notes the call and then runs that handler, and the row has
        // to read clickAction at the click for the wrapper to take part.
        var handler = options[0].clickAction!;
        options[0].clickAction = () =>
        {
            ran.Add("chosen");
            handler();
        };
        world.Host.Frame();
        world.Click(panel.optionUIs[0].gameObject);
        Assert.Equal(expected, ran);
        // With canBeChosen false the lock action runs alone and nothing is stored; with true the
        // lock action runs first and value 1 is stored after it.
        Assert.Equal(canBeChosen ? new[] { 1 } : Array.Empty<int>(), panel.stored);
    }

    [Fact]
    public void TheRowShowsItsMarkersAndItsSmallButtonsRunTheirActions()
    {
        var ran = new List<string>();
        var options = Options(1);
        var o = options[0];
        (o.isShowLockImage, o.progress, o.rightDownTip, o.isShowRedPoint) = (true, "3/10", "需要科技", true);
        (o.isShowWatchAdBtn, o.watchAdBtnTip, o.clickWatchAdAction) = (true, "免费", () => ran.Add("ad"));
        (o.isShowDeleteBtn, o.clickDeleteAction) = (true, () => ran.Add("delete"));
        panel.RenderOptions(options);
        world.Host.Frame();
        var row = panel.optionUIs[0];
        Assert.True(row.lockImage!.activeSelf && row.redPoint!.activeSelf);
        Assert.Equal(("3/10", "需要科技"), (row.progressText!.text, row.rightDownTipText!.text));
        Assert.Equal("免费", row.watchAdBtn!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text);

        world.Click(row.watchAdBtn);
        world.Click(row.deleteBtn!);
        Assert.Equal(new[] { "ad", "delete" }, ran);
        // The small buttons sit on the row, yet pressing them must not count as choosing it.
        Assert.Empty(panel.stored);

        // The same row is reused for a plain record, so markers left on from the previous record
        // have to be switched off.
        panel.RenderOptions(Options(1));
        Assert.False(row.lockImage.activeSelf || row.redPoint.activeSelf || row.watchAdBtn.activeSelf || row.deleteBtn!.activeSelf);
    }

    [Fact]
    public void ShowingTheSameListAgainAllocatesNothing()
    {
        var options = Options(50);
        // The first renders build the 50 rows and let lists reach their size, so the measured loop
        // sees repeated rendering alone. The counter covers the current thread.
        panel.RenderOptions(options);
        world.Host.RunFrames(2);
        panel.RenderOptions(options);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            panel.RenderOptions(options);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(50, Pools.optionUIPool.Count);
    }

    [Fact]
    public void ThePoolLeavesARowItDidNotMakeAlone()
    {
        // This row is built by the layout directly and never came from the pool, so recycling it
        // must neither hide it nor move it to the holder.
        var stranger = OptionUILayout.Build(world.Page.transform);
        Pools.RecycleOptionUI(stranger);
        Assert.True(stranger.activeSelf);
        Assert.Same(world.Page.transform, stranger.transform.parent);
    }
}
