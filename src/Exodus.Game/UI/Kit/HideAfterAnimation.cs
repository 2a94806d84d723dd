using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>Hides its element once the named animation has played to its end.</summary>
public sealed class HideAfterAnimation : MonoBehaviour
{
    public Animator? animator;
    public string animationName = "";

    protected override void Start() => animator ??= GetComponent<Animator>();

    protected override void Update()
    {
        if (animator == null)
        {
            return;
        }
        var state = animator.GetCurrentAnimatorStateInfo(0);
        if (state.IsName(animationName) && state.normalizedTime >= 1f)
        {
            gameObject.SetActive(false);
        }
    }
}
