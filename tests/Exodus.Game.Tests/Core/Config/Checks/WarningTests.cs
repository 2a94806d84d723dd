/*
 * Spoils one shipped record per test and expects a single warning from the check concerned. Each
 * test changes its own copy from ShippedContent.Load, and Assert.Single also requires the rest of
 * the shipped tables to give that check nothing to report.
 */
using Exodus.Game.Core.Config.Checks;
using L = Exodus.Game.Core.Config.DataConfigLoader;

namespace Exodus.Game.Tests.Core.Config.Checks;

public class WarningTests
{
    [Fact]
    public void AnEventThatNeedsUnlockingButIsNeverUnlockedIsAWarning()
    {
        var content = ShippedContent.Load();
        var travel = content.tables.moveEventConfigs;
        int index = travel.FindIndex(e => !e.isHasPrecondition);
        travel[index].isHasPrecondition = true;

        var issue = Assert.Single(new EventReferencesCheck().Check(content));

        // Issue rows count from 1 while FindIndex counts from 0, so list index 0 is reported as
        // row 1.
        Assert.Equal((ContentIssueSeverity.warning, L.MoveEventTable, (int?)(index + 1)), (issue.severity, issue.table, issue.row));
        Assert.Contains("永远不会出现", issue.message);
    }

    [Fact]
    public void ABulletImageOnAPartThatNeverFiresIsAWarning()
    {
        var content = ShippedContent.Load();
        var components = content.tables.warShipComponentConfigs;
        int index = components.FindIndex(c => c.warShipComponentId == 19);
        components[index].bulletImgType = "蓝激光弹";

        var issue = Assert.Single(new BulletImageCheck().Check(content));

        Assert.Equal((ContentIssueSeverity.warning, (int?)(index + 1)), (issue.severity, issue.row));
    }
}
