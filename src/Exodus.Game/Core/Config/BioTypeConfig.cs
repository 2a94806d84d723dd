/*
 * Plain data for one species, found by bioTypeId in BioTypeRowsCheck.
 */
namespace Exodus.Game.Core.Config;

/// <summary>A species.</summary>
public sealed class BioTypeConfig
{
    public string bioTypeName = "";
    public int bioTypeId;
    public string bioTypeImageSrc = "";
    public string bioTypeHeadImageSrc = "";
}
