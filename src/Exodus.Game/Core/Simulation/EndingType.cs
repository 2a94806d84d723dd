/*
 * Numbers the endings of a run and ties a text to each through its Description attribute; the two
 * guardian endings share one text, so only the value tells them apart.
 */
using System.ComponentModel;

namespace Exodus.Game.Core.Simulation;

/// <summary>The nine endings of a run.</summary>
public enum EndingType
{
    [Description("虔信")] faith = 0,
    [Description("迷失")] lost = 1,
    [Description("灭亡")] dieOut = 2,
    [Description("逃离")] runAway = 3,
    [Description("超光速?")] superVelocityOfLight_doubt = 4,
    [Description("超光速!")] superVelocityOfLight_exclamation = 5,
    [Description("你是谁")] whoAreYou = 6,
    [Description("Kestrane")] guardian_noRejectGuide = 7,
    [Description("Kestrane")] guardian_rejectGuide = 8,
}
