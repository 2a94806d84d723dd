/*
 * Keys the need tables and display order in GalaxyBuilding, which also joins the descriptions into
 * its built list. A new member needs an entry in all three; otherwise its need is 0 and the list
 * omits it.
 */
using System.ComponentModel;

namespace Exodus.Game.Core.Universe;

/// <summary>The megastructures a galaxy can hold; the description is the display name.</summary>
public enum GalaxyBuildingType
{
    [Description("无")] none = 0,
    [Description("大型加速器")] largeAccelerator = 1,
    [Description("改造中心")] modificationCenter = 2,
    [Description("赤道加速器")] equatorialAccelerator = 3,
    [Description("一级星环城")] level1StarRingCity = 4,
    [Description("二级星环城")] level2StarRingCity = 5,
    [Description("三级星环城")] level3StarRingCity = 6,
    [Description("轨道加速器")] orbitalAccelerator = 7,
    [Description("人造黑洞")] artificialBlackhole = 8,
    [Description("戴森云")] dysonCloud = 9,
    [Description("戴森环")] dysonRing = 10,
    [Description("戴森球")] dysonSphere = 11,
}
