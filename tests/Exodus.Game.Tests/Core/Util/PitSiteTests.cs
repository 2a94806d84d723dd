/*
 * Checks a fixed set of numbered slots: the lowest free index is handed out, and -1 means that all
 * are taken.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class PitSiteTests
{
    [Fact]
    public void SlotsAreHandedOutLowestFirstAndFreedSlotsComeBack()
    {
        var site = new PitSite(3);

        Assert.Equal(new[] { 0, 1, 2, -1 },
            new[] { site.OccupyAvailablePit(), site.OccupyAvailablePit(), site.OccupyAvailablePit(), site.OccupyAvailablePit() });

        // With all slots taken, the freed 1 is the only possible answer; the next call finds the
        // set full again.
        site.ReleasePit(1);
        Assert.Equal(1, site.OccupyAvailablePit());
        Assert.Equal(-1, site.OccupyAvailablePit());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void ReleasingAnIndexOutsideTheSetChangesNothing(int index)
    {
        var site = new PitSite(3);
        // The set is filled first, so a slot freed by a wrong index would show up below as
        // something other than -1.
        site.OccupyAvailablePit();
        site.OccupyAvailablePit();
        site.OccupyAvailablePit();

        site.ReleasePit(index);

        Assert.Equal(-1, site.OccupyAvailablePit());
    }
}
