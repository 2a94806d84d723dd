using Exodus.Engine;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>Both fleets side by side before a battle, the met civilization's card and the guide's guard.</summary>
public sealed class ForceComparisionPanel : MonoBehaviour
{
}
