using Exodus.Engine;

namespace Exodus.Game.UI.Game.Research.Tree;

/// <summary>Makes a connector into the technology under research breathe: its opacity swings while the component is
/// enabled, and is whole again once it is not.</summary>
public sealed class ConnectorPulse : MonoBehaviour
{
    public const float Period = 1.2f;
    public const float LowestAlpha = 0.35f;

    public Graphic? graphic;
    private float elapsed;

    protected override void Update()
    {
        elapsed = (elapsed + Time.deltaTime) % Period;
        graphic?.SetAlpha(LowestAlpha + (1f - LowestAlpha) * (0.5f + 0.5f * MathF.Cos(elapsed / Period * 2f * MathF.PI)));
    }

    protected override void OnDisable()
    {
        elapsed = 0f;
        graphic?.SetAlpha(1f);
    }
}
