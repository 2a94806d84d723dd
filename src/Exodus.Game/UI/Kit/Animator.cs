using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>The state clock of a screen animation: which named state plays and how far through it is
/// (normalised time, 1 at the end of one play). Only layer 0 exists.</summary>
public sealed class Animator : MonoBehaviour
{
    private string stateName = "";
    private float length = 1f;
    private float elapsed;

    public void Play(string state, float seconds)
    {
        stateName = state;
        length = seconds > 0f ? seconds : 0f;
        elapsed = 0f;
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        new(stateName, length > 0f ? elapsed / length : 1f);

    protected override void Update() => elapsed += Time.deltaTime;
}

public readonly record struct AnimatorStateInfo(string Name, float normalizedTime)
{
    public bool IsName(string name) => Name == name;
}
