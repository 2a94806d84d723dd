using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Civilization;

/// <summary>The main civilization's level and the shares it can take over from a weaker civilization.</summary>
public sealed partial class PlayerProperty
{
    private static readonly float[] TransformableShareByLevelGap = { 0f, 0.35f, 0.25f, 0.15f, 0.05f };

    /// <summary>Read from the player's research, whichever civilization asks.</summary>
    public BiologyStatus CurrentBiologyStatus => (BiologyStatus)((Technology?.GetCrivializationLevel() ?? 1) + 2);

    public float GetTransformableFuelPrecentageFromOtherFleet(BiologyStatus otherBiologyStatus) =>
        TransformableShare(otherBiologyStatus);

    public float GetTransformableShipPrecentageFromOtherFleet(BiologyStatus otherBiologyStatus) =>
        TransformableShare(otherBiologyStatus);

    public bool IsMasterWarpSpeed() => false;

    private float TransformableShare(BiologyStatus otherBiologyStatus)
    {
        int gap = Math.Abs((int)CurrentBiologyStatus - (int)otherBiologyStatus);
        return gap < TransformableShareByLevelGap.Length ? TransformableShareByLevelGap[gap] : 0f;
    }
}
