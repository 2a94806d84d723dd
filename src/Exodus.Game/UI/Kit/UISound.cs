/*
 * Hooks Play to the click event of the Button on the same object at Start and unhooks it on
 * destroy; each click reads uISoundType and asks the audio manager for that sound.
 */
using Exodus.Engine;

namespace Exodus.Game.UI.Kit;

/// <summary>Gives its button the sound of its type; silent when the scene has no audio manager.</summary>
public sealed class UISound : MonoBehaviour
{
    public UISoundType uISoundType;
    private Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button?.onClick.AddListener(Play);
    }

    protected override void OnDestroy() => button?.onClick.RemoveListener(Play);

    private void Play()
    {
        // Looked up on each click, so a manager created after Start is still found.
        var audio = AudioManager.instance;
        switch (uISoundType)
        {
            case UISoundType.Click:
                audio?.PlayClickSound();
                break;
            case UISoundType.Close:
                audio?.PlayCloseSound();
                break;
            case UISoundType.Change:
                audio?.PlayChangeSound();
                break;
            case UISoundType.buy:
                audio?.PlayBuySound();
                break;
        }
    }
}
