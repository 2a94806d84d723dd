/*
 * Names the sounds a UISound can request for its button.
 */
namespace Exodus.Game.UI.Kit;

public enum UISoundType
{
    Click = 0,
    Close = 1,
    Change = 2,
    buy = 3,
}
