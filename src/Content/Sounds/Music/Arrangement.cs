/*
 * Renders a list of passages into one seamless stereo clip. Loop works out the length and wraps
 * the rendering in a lambda, which makes a fresh Arrangement and calls Perform. Perform lays each
 * passage after the last, where PlayBar, PlayMelody and PlayFill all end in Place, which adds
 * sound to the shared left, right and hall waves. Only when everything is placed may Master add
 * the hall's echo and set the level of each side. Time is counted in sixteenth steps throughout.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Corvane.Content.Sounds.Synth;

namespace Corvane.Content.Sounds.Music;

/// <summary>Plays passages into a stereo loop. What rings past the end is heard over the start, leaving no seam.</summary>
internal sealed class Arrangement
{
    private const int StepsPerBar = 16;
    /// <summary>
    /// A1 in Notes' numbering, so bass roots lie from 33 to 44.
    /// </summary>
    private const int LowestBassNote = 33;
    /// <summary>
    /// F3, so chord tones lie from 53 to 64 and neighbouring chords stay close together.
    /// </summary>
    private const int LowestChordNote = 53;
    private const float HallSeconds = 2.2f;
    private const float HallLevel = 0.6f;
    private const float Density = 1.2f;
    /// <summary>
    /// The share of its written length that a note is held, before its voice's release.
    /// </summary>
    private const float Legato = 0.92f;
    private const float Level = 0.6f;

    private static readonly Seat MelodySeat = new(0.46f, 0, Hall: 0.55f);
    private static readonly Seat MelodyEchoSeat = new(0.11f, 0.7f, Hall: 0.6f);
    private static readonly Seat BassSeat = new(0.3f, 0, Hall: 0);
    private static readonly Seat FigureSeat = new(0.26f, -0.45f, Hall: 0.4f);
    /// <summary>
    /// In the order of the tones in PlayBar: root left, third right, fifth near the middle.
    /// </summary>
    private static readonly Seat[] ChordSeats = [new(0.1f, -0.7f, 0.8f), new(0.1f, 0.7f, 0.8f), new(0.1f, 0.2f, 0.8f)];
    private static readonly Seat KickSeat = new(0.55f, 0, Hall: 0.04f);
    private static readonly Seat SnareSeat = new(0.4f, 0.05f, Hall: 0.4f);
    private static readonly Seat HatSeat = new(0.17f, 0.4f, Hall: 0.1f);
    private static readonly Seat CymbalSeat = new(0.22f, -0.3f, Hall: 0.3f);
    private static readonly Seat TomSeat = new(0.3f, 0.25f, Hall: 0.45f);

    /// <summary>
    /// Waves already rendered, so that a repeated note costs only the mixing. They are placed many
    /// times and must not be changed after that.
    /// </summary>
    private readonly Dictionary<(Instrument, int Semitone, int Steps), Wave> notes = [];
    private readonly Wave kick = Instruments.Kick(), snare = Instruments.Snare(), hat = Instruments.Hat();
    private readonly Wave left, right, hall;
    private readonly double stepSeconds;

    private Arrangement(double stepSeconds, float seconds)
    {
        this.stepSeconds = stepSeconds;
        (left, right, hall) = (new Wave(seconds), new Wave(seconds), new Wave(seconds));
    }

    public static AudioClip Loop(int beatsPerMinute, Passage[] passages, [CallerMemberName] string name = "")
    {
        // At 100 beats a minute a step is 0.15 s, so the 24 bars of Themes.Menu take 384 steps, or
        // 57.6 s.
        double stepSeconds = 60.0 / beatsPerMinute / 4;
        float seconds = (float)(passages.Sum(passage => passage.Bars.Length) * StepsPerBar * stepSeconds);
        return new AudioClip(name, seconds, () => new Arrangement(stepSeconds, seconds).Perform(passages), channels: 2);
    }

    private float[] Perform(Passage[] passages)
    {
        int step = 0;
        foreach (var passage in passages)
        {
            PlayPassage(passage, step);
            step += passage.Bars.Length * StepsPerBar;
        }
        // Both threads read hall but each writes only its own side. The unequal rooms make the two
        // echoes differ, which widens the sound.
        Parallel.Invoke(() => Master(left, roomSize: 1), () => Master(right, roomSize: 1.13f));

        var stereo = new float[left.Samples.Length * 2];
        // Samples alternate left, right: 0 and 1 are the first of each side, 2 and 3 the second.
        for (int i = 0; i < stereo.Length; i++) stereo[i] = (i % 2 == 0 ? left : right).Samples[i / 2];
        return stereo;
    }

    private void Master(Wave side, float roomSize) =>
        side.AddAround(hall.Reflections(HallSeconds, roomSize), HallLevel, 0).Drive(Density).Normalise(Level);

    private void PlayPassage(Passage passage, int start)
    {
        int end = start;
        foreach (string chord in passage.Bars)
        {
            PlayBar(chord, passage.Groove, end);
            end += StepsPerBar;
        }
        Place(Instruments.Cymbal(), CymbalSeat, start);
        PlayFill(end);

        int melodyEnd = PlayMelody(passage, start);
        // Both counts are in steps, so eight bars need note lengths that add up to 128. Without
        // this check a miscounted melody would drift against its chords.
        if (melodyEnd != end) throw new FormatException($"The melody over {passage.Chords} does not fill its bars.");
    }

    private int PlayMelody(Passage passage, int step)
    {
        const int echoSteps = 3;
        // Bar lines are dropped like spaces; they help the reader, and only the passage's total is
        // checked.
        foreach (string written in passage.Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] note = written.Split(':');
            int steps = int.Parse(note[1], CultureInfo.InvariantCulture);
            if (note[0] != "-")
            {
                var wave = Note(passage.Voice, Notes.Semitone(note[0]), steps);
                Place(wave, MelodySeat, step);
                // The echo comes three sixteenths later, quieter and to the right. At the end of
                // the piece it wraps to the start.
                Place(wave, MelodyEchoSeat, step + echoSteps);
            }
            step += steps;
        }
        return step;
    }

    private void PlayBar(string chord, Groove groove, int start)
    {
        // Only a closing 'm' makes a chord minor, so "Bb" is major. For "Dm" the tones are 2, 5
        // and 9, which become 62, 53 and 57.
        int root = Notes.PitchClass(chord), third = chord.EndsWith('m') ? 3 : 4;
        int[] tones = [root, root + third, root + 7];
        foreach (var (tone, seat) in tones.Zip(ChordSeats))
        {
            Place(Note(Instruments.Strings, AtOrAbove(LowestChordNote, tone), StepsPerBar), seat, start);
        }

        PlayRow(groove.Bass, Instruments.Bass, AtOrAbove(LowestBassNote, root), third, BassSeat, start);
        PlayRow(groove.Figure, groove.FigureVoice, AtOrAbove(LowestChordNote, root), third, FigureSeat, start);
        PlayDrum(groove.Kick, kick, KickSeat, start);
        PlayDrum(groove.Snare, snare, SnareSeat, start);
        PlayDrum(groove.Hat, hat, HatSeat, start);
    }

    private void PlayRow(string row, Instrument voice, int root, int third, Seat seat, int start)
    {
        for (int step = 0; step < row.Length; step++)
        {
            if (!char.IsDigit(row[step])) continue;

            int interval = row[step] switch { '3' => third, '5' => 7, '8' => 12, _ => 0 };
            // Counts the holds that follow, so "1--1" starts with a note of 3 steps. The count
            // stops at the row's end, so no note is held over the bar line.
            int steps = 1 + row.Skip(step + 1).TakeWhile(next => next == '-').Count();
            Place(Note(voice, root + interval, steps), seat, start + step);
        }
    }

    private void PlayDrum(string row, Wave drum, Seat seat, int start)
    {
        for (int step = 0; step < row.Length; step++)
        {
            // Any mark but '.' and 'x' plays at 0.4 of the seat's gain.
            if (row[step] != '.') Place(drum, row[step] == 'x' ? seat : seat with { Gain = seat.Gain * 0.4f }, start + step);
        }
    }

    // Falling toms lead into the next passage.
    private void PlayFill(int end)
    {
        // The last four steps get toms at 158, 136, 114 and 92 Hz.
        for (int before = 4; before > 0; before--) Place(Instruments.Tom(70 + 22 * before), TomSeat, end - before);
    }

    private Wave Note(Instrument voice, int semitone, int steps)
    {
        var key = (voice, semitone, steps);
        // Four steps of 0.15 s are held for 0.552 s.
        return notes.GetValueOrDefault(key) ?? (notes[key] = voice(Notes.Hz(semitone), (float)(steps * stepSeconds * Legato)));
    }

    private void Place(Wave wave, Seat seat, int step)
    {
        // The squares of the two gains add up to 1, so loudness holds across the field: pan -1
        // gives left 1 and right 0, pan 0 gives both about 0.71.
        var (toRight, toLeft) = MathF.SinCos((seat.Pan + 1) * MathF.PI / 4);
        left.AddAround(wave, seat.Gain * toLeft, step * stepSeconds);
        right.AddAround(wave, seat.Gain * toRight, step * stepSeconds);
        hall.AddAround(wave, seat.Gain * seat.Hall, step * stepSeconds);
    }

    /// <summary>
    /// The second % is needed because C# keeps the sign: for 53 and 2, -51 % 12 is -3, which
    /// becomes 9 and gives 62.
    /// </summary>
    private static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    /// <summary>A player's place in the mix: how loud, how far left (-1) or right (1), and how much reaches the hall.</summary>
    private readonly record struct Seat(float Gain, float Pan, float Hall);
}
