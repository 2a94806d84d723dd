/*
 * Maps the text to a CreatureKind through CreatureKinds.Of, then calls the painter chosen for that
 * kind with the same arguments. The painters share one signature, which lets the switch yield a
 * plain delegate.
 */
using Exodus.AssetGen.Core;
using SkiaSharp;

namespace Exodus.AssetGen.Pictures.Portraits;

/// <summary>Draws a row's creature with the painter of its kind; the row's words pick the kind and its variants.</summary>
public static class CreaturePortraits
{
    /// <summary>
    /// The text is read twice: here for the kind, then by many painters for variants such as bat or
    /// lava.
    /// </summary>
    public static void Draw(SKCanvas canvas, Rng rng, string text, bool closeup)
    {
        // The discard arm serves Humanoid, and would also quietly take a newly added kind until it
        // gets its own arm.
        Action<SKCanvas, Rng, string, bool> painter = CreatureKinds.Of(text) switch
        {
            CreatureKind.Machine => ElementalPainters.Machine,
            CreatureKind.Arachnid => BeastPainters.Arachnid,
            CreatureKind.Insectoid => BeastPainters.Insectoid,
            CreatureKind.Fungal => FloraPainters.Fungal,
            CreatureKind.Plant => FloraPainters.Plant,
            CreatureKind.Aquatic => BeastPainters.Aquatic,
            CreatureKind.Planet => ElementalPainters.Planet,
            CreatureKind.Twin => BustPainters.Twin,
            CreatureKind.Shapeshifter => ElementalPainters.Shapeshifter,
            CreatureKind.Energy => ElementalPainters.Energy,
            CreatureKind.Crystal => ElementalPainters.Crystal,
            CreatureKind.Void => ElementalPainters.Void,
            CreatureKind.Reptile => BustPainters.Reptile,
            CreatureKind.Avian => BustPainters.Avian,
            CreatureKind.Feline => BustPainters.Feline,
            _ => BustPainters.Humanoid,
        };
        painter(canvas, rng, text, closeup);
    }
}
