using Exodus.AssetGen.Core;
using Exodus.AssetGen.Tables;

namespace Exodus.AssetGen.Sounds;

/// <summary>The three music loops (menu, run, battle). Each is a whole number of bars written into a looping
/// buffer, so the last notes' tails and echoes ring on into the start and the loop has no seam. A piece is a form
/// of sections with their own harmony and tune, so no phrase comes round again within half a minute; the tune and
/// the arpeggio sit above the pads, and the mix is levelled to sit under the sound effects.</summary>
public sealed class MusicFamily : IAssetFamily
{
    public const int Rate = 22050;

    /// <summary>The loudness of every piece (RMS, full scale 1): about 6 dB under the effects, which sit near
    /// -14 dB, so music never masks a click or an explosion at equal volume settings.</summary>
    public const float Level = 0.1f;

    /// <summary>A chord as its root (semitones above the key note) and whether it is minor.</summary>
    private readonly record struct Chord(int Root, bool Minor)
    {
        public int[] Tones => new[] { Root, Root + (Minor ? 3 : 4), Root + 7 };
    }

    /// <summary>A section: one chord per bar; its tune is drawn once and developed over its bars.</summary>
    private sealed record Section(string Name, Chord[] Bars);

    /// <summary>How one piece is played: tempo, key, the sections in order and which parts join in.</summary>
    private sealed record Piece(float Bpm, int Key, Section[] Form, int ArpDivision, bool Bass, bool Drums, float MelodyDensity);

    private static readonly Section MenuA = new("A", Chords("0m -4 3 -2 0m -4 -7 -5"));
    private static readonly Section MenuB = new("B", Chords("5m 0m -4 3 5m -2 3 -5"));
    private static readonly Section MenuC = new("C", Chords("-4 -2 0m 0m"));

    private static readonly Piece Menu = new(72, 57, new[] { MenuA, MenuB, MenuC }, 2, false, false, 0.6f);

    private static readonly Section RunA = new("A", Chords("0m -4 3 -2 0m 5m -4 -5"));
    private static readonly Section RunB = new("B", Chords("3 -2 5m 0m -4 3 -2 -5"));
    private static readonly Section RunC = new("C", Chords("5m -4 0m 3 -7 -4 -2 -5"));

    private static readonly Piece Run = new(90, 57, new[] { RunA, RunB, RunC }, 4, true, false, 0.65f);

    private static readonly Section BattleA = new("A", Chords("0m -4 -2 -5 0m 3 -2 -4"));
    private static readonly Section BattleB = new("B", Chords("5m 3 -4 -5 5m 3 -2 -2"));
    private static readonly Section BattleC = new("C", Chords("-4 -2 0m 0m -4 -2 3 -5 0m -4 -2 -5"));
    private static readonly Section BattleD = new("D", Chords("0m 0m -4 -4 -2 -2 -5 -5"));

    private static readonly Piece Battle = new(132, 57, new[] { BattleA, BattleB, BattleC, BattleD }, 4, true, true, 0.75f);

    public IEnumerable<AssetEntry> Entries(TableNames tables)
    {
        yield return new SoundEntry("Audio/Music/Menu", Rate, rng => Compose(rng, Menu));
        yield return new SoundEntry("Audio/Music/Run", Rate, rng => Compose(rng, Run));
        yield return new SoundEntry("Audio/Music/Battle", Rate, rng => Compose(rng, Battle));
    }

    /// <summary>Chords written as roots in semitones, "m" marking a minor one: "0m -4 3".</summary>
    private static Chord[] Chords(string text) => text.Split(' ')
        .Select(t => new Chord(int.Parse(t.TrimEnd('m'), System.Globalization.CultureInfo.InvariantCulture), t.EndsWith('m'))).ToArray();

    private static float[] Compose(Rng rng, Piece piece)
    {
        float beat = 60f / piece.Bpm;
        float bar = beat * 4;
        var b = new SoundBuffer(Rate, bar * piece.Form.Sum(s => s.Bars.Length), true);
        var motifs = new Dictionary<string, Motif>();
        int index = 0;
        foreach (var section in piece.Form)
        {
            var motif = motifs.TryGetValue(section.Name, out var known) ? known : motifs[section.Name] = Motif.Draw(rng, piece.MelodyDensity);
            for (int i = 0; i < section.Bars.Length; i++, index++)
            {
                var chord = section.Bars[i];
                float start = index * bar;
                foreach (int tone in chord.Tones)
                {
                    float f = SoundBuffer.Midi(piece.Key + tone);
                    b.Tone(start, bar, f * 0.997f, 0.05f, Wave.SoftSaw, Envelope.Pad);
                    b.Tone(start, bar, f * 1.003f, 0.05f, Wave.Sine, Envelope.Pad);
                }
                Arpeggio(b, piece, chord, start, beat);
                if (piece.Bass)
                {
                    Bassline(b, piece, chord, start, beat);
                }
                if (piece.Drums)
                {
                    Drums(b, rng, start, beat);
                }
                Melody(b, piece, motif, chord, start, beat, i, section.Bars.Length);
            }
        }
        b.Echo(beat * 0.75f, 0.35f);
        return b.FinishAtLevel(Level);
    }

    private static void Arpeggio(SoundBuffer b, Piece piece, Chord chord, float start, float beat)
    {
        var tones = chord.Tones.Concat(chord.Tones.Select(t => t + 12)).ToArray();
        int steps = 4 * piece.ArpDivision;
        float step = beat / piece.ArpDivision;
        for (int s = 0; s < steps; s++)
        {
            int index = s % 8 < 4 ? s % 4 : 6 - s % 4;
            float f = SoundBuffer.Midi(piece.Key + 12 + tones[index % tones.Length]);
            b.Tone(start + s * step, step * 0.8f, f, 0.08f, Wave.Triangle, Envelope.Pluck);
        }
    }

    private static void Bassline(SoundBuffer b, Piece piece, Chord chord, float start, float beat)
    {
        float f = SoundBuffer.Midi(piece.Key - 12 + chord.Root);
        int pulses = piece.Drums ? 8 : 4;
        float step = beat * 4 / pulses;
        for (int s = 0; s < pulses; s++)
        {
            b.Tone(start + s * step, step * 0.7f, s % 4 == 3 ? f * 1.5f : f, 0.14f, Wave.SoftSaw, new Envelope(0.005f, 0.2f, 0.5f, 0.05f));
        }
    }

    private static void Drums(SoundBuffer b, Rng rng, float start, float beat)
    {
        for (int q = 0; q < 4; q++)
        {
            float t = start + q * beat;
            if (q % 2 == 0)
            {
                b.Tone(t, 0.12f, 120, 0.5f, Wave.Sine, new Envelope(0.001f, 0.15f, 0f, 0.05f), 45);
            }
            else
            {
                b.Noise(rng, t, 0.08f, 0.3f, new Envelope(0.001f, 0.12f, 0f, 0.05f), 0.5f);
            }
            b.Noise(rng, t + beat / 2, 0.02f, 0.12f, Envelope.Blip, 0.9f, highPass: true);
        }
    }

    /// <summary>A section's tune: a four-bar phrase of quarter-note steps over the scale, with rests, ending on a
    /// held chord tone. The section plays it and then answers it a step higher.</summary>
    private sealed record Motif(int[] Steps, bool[] Sounding)
    {
        public static Motif Draw(Rng rng, float density)
        {
            var steps = new int[16];
            var sounding = new bool[16];
            int note = 4;
            for (int q = 0; q < 16; q++)
            {
                note = Math.Clamp(note + rng.Next(-2, 3), 0, Scale.Length - 3);
                steps[q] = note;
                sounding[q] = q % 4 == 0 || rng.Chance(density);
            }
            return new Motif(steps, sounding);
        }
    }

    private static readonly int[] Scale = { 0, 2, 3, 5, 7, 8, 10, 12, 14, 15, 17, 19 };

    private static void Melody(SoundBuffer b, Piece piece, Motif motif, Chord chord, float start, float beat, int barInSection, int sectionBars)
    {
        bool cadence = barInSection % 4 == 3;
        int lift = barInSection * 2 >= sectionBars ? 2 : 0;
        for (int q = 0; q < 4; q++)
        {
            int slot = barInSection % 4 * 4 + q;
            if (!motif.Sounding[slot] || cadence && q > 0)
            {
                continue;
            }
            int pitch = Scale[Math.Min(motif.Steps[slot] + lift, Scale.Length - 1)];
            if (q == 0)
            {
                // On the downbeat the tune lands on a chord tone.
                int fold = pitch % 12;
                pitch = pitch - fold + chord.Tones.Select(t => ((t % 12) + 12) % 12).OrderBy(t => Math.Abs(t - fold)).First();
            }
            float length = cadence ? beat * 3.5f : beat * (motif.Sounding[(slot + 1) % 16] ? 0.9f : 1.8f);
            float f = SoundBuffer.Midi(piece.Key + 12 + pitch);
            b.Tone(start + q * beat, length, f, 0.16f, Wave.Bell, new Envelope(0.01f, 0.5f, 0.35f, 0.5f), vibrato: 0.003f);
            b.Tone(start + q * beat, length, f * 2, 0.04f, Wave.Sine, new Envelope(0.01f, 0.3f, 0.2f, 0.4f));
        }
    }
}
