/*
 * Tests that reference loops are found in dialogue back links and technology prerequisites. Each
 * test closes a loop in freshly loaded content and runs the one check concerned.
 */
using Exodus.Game.Core.Config.Checks;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Tests.Core.Config.Checks;

public class LinkCycleTests
{
    [Fact]
    public void DialoguePagesWhoseBackLinksLoopAreEachReported()
    {
        var content = ShippedContent.Load();
        var pages = content.tables.dialogueConfigs;
        // Page 5 already answers to page 2; page 2 answering to page 5 closes a loop.
        pages.Find(p => p.dialogueId == 2)!.prevDialogueId = 5;

        var issues = new DialogueLinksCheck().Check(content).ToList();

        // Sorted, so the order of reporting doesn't matter, while an extra or missing page does.
        Assert.Equal(new[] { "dialogueId 2", "dialogueId 5" }, issues.Select(i => i.rowKey).Order());
        Assert.All(issues, i => Assert.Contains("prevDialogueId 形成了循环", i.message));
    }

    [Fact]
    public void APageBelowABackLinkLoopIsNotItselfReported()
    {
        var content = ShippedContent.Load();
        var pages = content.tables.dialogueConfigs;
        // 8 answers to 6, 6 to 2; a loop between 2 and 6 leaves 8 outside it.
        pages.Find(p => p.dialogueId == 2)!.prevDialogueId = 6;

        var issues = new DialogueLinksCheck().Check(content).ToList();

        // Going back from 8 gives 6, 2, 6 and never 8 again, so only the two pages that return to
        // themselves count.
        Assert.Equal(new[] { "dialogueId 2", "dialogueId 6" }, issues.Select(i => i.rowKey).Order());
    }

    [Fact]
    public void PrerequisitesThatLeadBackToATechnologyAreReported()
    {
        var content = ShippedContent.Load();
        var technologies = content.tables.technologyConfigs;
        // Takes whichever technology first has a prerequisite, so no id is fixed here.
        var later = technologies.Find(t => t.preTechnoolIdList.Count > 0)!;
        int earlier = later.preTechnoolIdList[0];
        // The later one already needs the earlier; adding the reverse makes a loop of two, and
        // both must be reported.
        technologies.Find(t => t.technologyId == earlier)!.preTechnoolIdList.Add(later.technologyId);

        var issues = new TechnologyReferencesCheck().Check(content).ToList();

        Assert.Contains(issues, i => i.table == L.TechnologyTable && i.rowKey == "technologyId " + later.technologyId
            && i.message.Contains("循环"));
        Assert.Contains(issues, i => i.rowKey == "technologyId " + earlier && i.message.Contains("循环"));
    }
}
