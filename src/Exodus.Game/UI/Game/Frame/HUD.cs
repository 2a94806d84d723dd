/*
 * Polls the main player once per frame in LateUpdate and copies changed figures into the texts
 * that GamePageLayout assigned. Each figure has a "last" field: Changed compares it with the live
 * value and stores the new one, and only then does Show write the text. The portrait follows the
 * same idea with the player's bioTypeId, but also needs a configuration row.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game;

/// <summary>The status bar of the player's civilization: each figure is shown again only when it changed.</summary>
public sealed class HUD : MonoBehaviour
{
    public Text? biologicalPopulationText;
    public Text? robotPopulationText;
    public Text? warShipCountText;
    public Text? StabilityText;
    public Text? lastCrivializationLevelText;
    public Image? portraitImage;
    /// <summary>
    /// Starts at 0 like the other last values, which matches the "0" the layout writes, so a figure
    /// that is still zero needs no update.
    /// </summary>
    public long lastBiologicalPopulation;
    public long lastRobotPopulation;
    public int lastWarShipCount;
    public int lastStability;
    public int lastCrivializationLevel;
    public int lastBioTypeId;

    protected override void LateUpdate()
    {
        // Without a running game, a main player or its property the bar keeps what it showed last.
        if (GameManager.instance == null || GameManager.instance.mainPlayer is not { } player || GameManager.MainPlayerProperty is not { } property)
        {
            return;
        }
        if (Changed(ref lastBiologicalPopulation, property.BiologicalPopulation))
        {
            // Reads the field rather than the property, which works because Changed has already
            // stored the new value there.
            Show(biologicalPopulationText, NumberFormat.NumberToDigitBit(lastBiologicalPopulation, 1));
        }
        if (Changed(ref lastRobotPopulation, property.RobotPopulation))
        {
            Show(robotPopulationText, NumberFormat.NumberToDigitBit(lastRobotPopulation, 1));
        }
        if (Changed(ref lastWarShipCount, property.WarShipCount))
        {
            Show(warShipCountText, NumberFormat.NumberToDigitBit(lastWarShipCount, 1));
        }
        if (Changed(ref lastStability, property.stability))
        {
            Show(StabilityText, NumberFormat.NumberToDigitBit(lastStability, 0));
        }
        // The shift is applied before comparing, so the field holds the shown level: status value
        // 5 is kept as 3.
        if (Changed(ref lastCrivializationLevel, (int)property.CurrentBiologyStatus - 2))
        {
            Show(lastCrivializationLevelText, NumberFormat.GetNumberLomanString(lastCrivializationLevel));
        }
        RenderPortrait(player.bioTypeId);
    }

    // An id without a row keeps the old portrait and is tried again next frame.
    private void RenderPortrait(int bioTypeId)
    {
        if (bioTypeId == lastBioTypeId || portraitImage == null || DataConfigManager.instance?.GetBioTypeConfig(bioTypeId) is not { } bioType)
        {
            return;
        }
        // Stored before the sprite is loaded, so an id whose sprite is missing is not loaded again
        // each frame.
        lastBioTypeId = bioTypeId;
        var sprite = Resources.Load<Sprite>(bioType.bioTypeHeadImageSrc);
        if (sprite != null)
        {
            portraitImage.sprite = sprite;
            // The layout paints the portrait box in the button colour; white removes that tint
            // from the picture.
            portraitImage.color = Microsoft.Xna.Framework.Color.White;
        }
    }

    /// <summary>
    /// Stores the value as a side effect, so a second call with the same value returns false.
    /// </summary>
    private static bool Changed<T>(ref T last, T value) where T : IEquatable<T>
    {
        if (last.Equals(value))
        {
            return false;
        }
        last = value;
        return true;
    }

    private static void Show(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }
}
