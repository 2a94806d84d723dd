using Exodus.Engine;

namespace Exodus.Game.UI.Kit.Layouts;

/// <summary>The kit's scene objects: the UI service with its tip canvas, the option-row pool and the audio
/// manager with its channels. A scene builds them once, after its page canvas.</summary>
public static class KitSceneLayout
{
    public const int EffectChannels = 8;

    public static readonly string[] UiSoundPaths = { "Audio/UI/Click", "Audio/UI/Close", "Audio/UI/Change", "Audio/UI/Buy", "Audio/UI/Reward" };

    public static UIManager BuildUIManager(Canvas? mainCanvas)
    {
        var go = new GameObject("UIManager");
        var manager = go.AddComponent<UIManager>();
        manager.mainCanvas = mainCanvas;
        manager.upTipCanvas = UiBuilder.Canvas("UpTipCanvas", Theme.TipOrder).GetComponent<Canvas>();
        return manager;
    }

    public static ObjectPools BuildObjectPools() => new GameObject("ObjectPools", typeof(RectTransform)).AddComponent<ObjectPools>();

    /// <summary>The audio manager with one music source and its effect channels; missing sounds stay silent.</summary>
    public static AudioManager BuildAudioManager()
    {
        var go = new GameObject("AudioManager");
        var music = new GameObject("Music");
        music.transform.SetParent(go.transform, false);
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.loop = true;
        var effects = new List<AudioSource>();
        for (int i = 0; i < EffectChannels; i++)
        {
            var channel = new GameObject("Effect" + i);
            channel.transform.SetParent(go.transform, false);
            effects.Add(channel.AddComponent<AudioSource>());
        }
        var manager = go.AddComponent<AudioManager>();
        manager.musicSource = musicSource;
        manager.effectSourceList = effects;
        manager.clickSound = Resources.Load<AudioClip>(UiSoundPaths[0]);
        manager.closeSound = Resources.Load<AudioClip>(UiSoundPaths[1]);
        manager.changeSound = Resources.Load<AudioClip>(UiSoundPaths[2]);
        manager.buySound = Resources.Load<AudioClip>(UiSoundPaths[3]);
        manager.getRewardSound = Resources.Load<AudioClip>(UiSoundPaths[4]);
        return manager;
    }

    /// <summary>All three, for a scene that wants the whole kit.</summary>
    public static UIManager Build(Canvas? mainCanvas)
    {
        var manager = BuildUIManager(mainCanvas);
        BuildObjectPools();
        BuildAudioManager();
        return manager;
    }
}
