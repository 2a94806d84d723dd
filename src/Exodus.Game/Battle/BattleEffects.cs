/*
 * Keeps the live effects packed in the first Count slots of an array that doubles when full: Play
 * appends, Step ages and removes, and slots from Count upward hold only stale values.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Game.Battle;

/// <summary>Explosions and light bombs being shown; each plays for a fixed time and then frees its slot.</summary>
public sealed class BattleEffects
{
    public const float Lifetime = 0.5f;

    private Effect[] effects = new Effect[32];

    public int Count { get; private set; }

    /// <summary>
    /// The reference points into the current array; after Play has grown it, an older reference
    /// still shows the old copy.
    /// </summary>
    public ref readonly Effect this[int index] => ref effects[index];

    public void Play(BattleEffectKind kind, Vector2 position, float scale)
    {
        if (Count == effects.Length)
        {
            Array.Resize(ref effects, effects.Length * 2);
        }
        effects[Count++] = new Effect(kind, position, scale, 0f);
    }

    public void Step(float deltaTime)
    {
        int i = 0;
        while (i < Count)
        {
            effects[i].age += deltaTime;
            if (effects[i].age >= Lifetime)
            {
                // The last live effect fills the freed slot, so order is not kept; i stays put so
                // that the moved effect is aged in this same pass.
                effects[i] = effects[--Count];
            }
            else
            {
                i++;
            }
        }
    }

    public void Clear() => Count = 0;

    public struct Effect
    {
        public BattleEffectKind kind;
        public Vector2 position;
        public float scale;
        public float age;

        public Effect(BattleEffectKind kind, Vector2 position, float scale, float age)
        {
            this.kind = kind;
            this.position = position;
            this.scale = scale;
            this.age = age;
        }
    }
}
