/*
 * Plays each battle sound through one shared path that loads all the clips together on the first
 * request made while an audio manager exists. Without a manager a request is dropped and nothing
 * is loaded.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Battle;

/// <summary>The battle's sound effects through the audio manager, with at most two volley sounds and five of each
/// other sound at once.</summary>
public sealed class BattleSounds
{
    public const int FireChannels = 2;
    public const int EffectChannels = 5;

    private AudioClip? fire;
    private AudioClip? blast;
    private AudioClip? shieldBreak;
    private AudioClip? shipExplosion;
    private AudioClip? countDown;
    private bool loaded;

    public void Fire() => Play(ref fire, FireChannels);

    public void Blast() => Play(ref blast, EffectChannels);

    public void ShieldBreak() => Play(ref shieldBreak, EffectChannels);

    public void ShipExplosion() => Play(ref shipExplosion, EffectChannels);

    public void CountDown() => Play(ref countDown, EffectChannels);

    public static void StopAll() => AudioManager.instance?.StopAllEffect();

    /// <summary>
    /// The clip comes by reference because Load fills the fields after the call has begun; passed
    /// by value, the very first sound would still be null when it reaches PlayEffect.
    /// </summary>
    private void Play(ref AudioClip? clip, int channels)
    {
        if (AudioManager.instance is not { } audio)
        {
            return;
        }
        if (!loaded)
        {
            Load();
        }
        audio.PlayEffect(clip, 1f, channels);
    }

    private void Load()
    {
        // Set whatever the loads return, so a clip that was not found is not looked up again on
        // every shot.
        loaded = true;
        fire = Resources.Load<AudioClip>("Audio/Battle/Fire");
        blast = Resources.Load<AudioClip>("Audio/Battle/BulletExplosion");
        shieldBreak = Resources.Load<AudioClip>("Audio/Battle/ShieldBreak");
        shipExplosion = Resources.Load<AudioClip>("Audio/Battle/ShipExplosion");
        countDown = Resources.Load<AudioClip>("Audio/Battle/CountDown");
    }
}
