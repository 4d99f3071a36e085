/*
 * Holds the score: grooves say how a bar is accompanied, passages join chords, melody, voice and
 * groove, and the clips string passages together through Arrangement.Loop. Static initialisers run
 * in textual order, so grooves must stay above the passages that use them, and passages above the
 * clips. Variants are made using "with", which leaves the shared passage as it is.
 */
using static Corvane.Content.Sounds.Music.Instruments;

namespace Corvane.Content.Sounds.Music;

/// <summary>The game's four pieces of music, each a seamless loop.</summary>
public static class Themes
{
    private const string Rest = "................";
    /// <summary>
    /// Four bars of 16 steps, so it fits only a passage of four chords.
    /// </summary>
    private const string FourBarsRest = "-:64";

    /// <summary>
    /// Each row needs 16 characters, one to a step; a longer row would play into the next bar. Here
    /// the bass holds its root for 8 steps, then 6, and ends on the fifth for 2.
    /// </summary>
    private static readonly Groove Dawn = new(
        Bass: "1-------1-----5-", Figure: "1.5.8.5.3.5.8.5.", Pluck,
        Kick: "x.........o.....", Snare: Rest, Hat: "..o...o...o...o.");

    private static readonly Groove March = new(
        Bass: "1--1--1-1--1--5-", Figure: "1585158515853585", Pluck,
        Kick: "x.....x.x.......", Snare: "....x..o....x.oo", Hat: "x.o.x.o.x.o.x.o.");

    /// <summary>
    /// The figure mixes notes of two steps and one, which Chug damps into a gallop.
    /// </summary>
    private static readonly Groove Charge = new(
        Bass: "1-1-1-1-1-1-1-8-", Figure: "1-11-11-1-11-11-", Chug,
        Kick: "x.....x.x.x.....", Snare: "....x.......x...", Hat: "x.o.x.o.x.o.x.oo");

    /// <summary>
    /// The kick lands on all four beats, with the loud hats halfway between them.
    /// </summary>
    private static readonly Groove Soar = new(
        Bass: "1-181-181-181-58", Figure: "8535853585358535", Pluck,
        Kick: "x...x...x...x...", Snare: "....x.......x..o", Hat: "ooxoooxoooxoooxo");

    /// <summary>
    /// The sparsest beat with a snare: one soft stroke at step 8, halfway through the bar.
    /// </summary>
    private static readonly Groove Prowl = new(
        Bass: "1--1--1---1--1--", Figure: "1..5..8...5..3..", Pluck,
        Kick: "x..o......x.....", Snare: "........o.......", Hat: "o.o.x.o.o.o.x.oo");

    private static readonly Groove Onslaught = new(
        Bass: "1-111-111-111-51", Figure: "1--1--1-1--1--1-", Chug,
        Kick: "x..x..x.x..x..x.", Snare: "....x.......x.o.", Hat: "xoxoxoxoxoxoxoxo");

    /// <summary>
    /// Eight chords make 128 steps, which the melody's lengths must add up to. The last chord, A,
    /// leads back to Dm, whether Call or Answer's loop end comes before it.
    /// </summary>
    private static readonly Passage Call = new(
        "Dm Bb F C Dm Bb Gm A",
        "D4:6 A4:2 A4:8 | Bb4:4 A4:2 G4:2 F4:8 | F4:6 C5:2 C5:6 A4:2 | G4:12 -:4 | "
        + "D4:6 A4:2 A4:6 D5:2 | D5:4 C5:2 Bb4:2 F4:8 | G4:6 A4:2 Bb4:4 D5:4 | C#5:12 -:4",
        Horn, Dawn);

    private static readonly Passage Answer = new(
        "Bb C Am Dm Gm C F A",
        "F5:6 D5:2 Bb4:4 D5:4 | E5:6 C5:2 G4:8 | A4:4 C5:4 E5:4 G5:4 | F5:6 E5:2 D5:8 | "
        + "D5:6 Bb4:2 G4:4 Bb4:4 | C5:4 E5:4 G5:6 E5:2 | F5:6 G5:2 A5:8 | E5:8 C#5:4 A4:4",
        Brass, March);

    private static readonly Passage Verse = new(
        "Em Em C D Em Em C B",
        "E4:3 E4:3 B4:8 A4:2 | G4:3 A4:3 B4:2 E4:8 | E4:3 G4:3 C5:8 B4:2 | A4:3 B4:3 A4:2 F#4:4 D4:4 | "
        + "E4:3 E4:3 B4:8 D5:2 | E5:3 D5:3 B4:2 G4:8 | C5:3 B4:3 A4:2 G4:4 A4:4 | B4:12 -:4",
        Brass, Charge);

    /// <summary>
    /// Ends on B, while Lull, which follows it in Battle, starts on Am.
    /// </summary>
    private static readonly Passage Chorus = new(
        "C D Bm Em Am D G B",
        "E5:8 G5:4 E5:4 | F#5:8 D5:4 A4:4 | B4:4 D5:4 F#5:6 A5:2 | G5:6 F#5:2 E5:8 | "
        + "E5:6 C5:2 A4:4 C5:4 | D5:6 E5:2 F#5:4 A5:4 | G5:6 F#5:2 G5:4 B5:4 | F#5:8 D#5:4 B4:4",
        Lead, Soar);

    private static readonly Passage Vigil = new(
        "Am Am F Dm Am G F E",
        "E5:6 A5:6 B5:4 | C6:8 B5:4 E5:4 | A5:12 -:4 | F5:4 E5:4 D5:8 | E5:6 A5:6 C6:4 | D6:8 B5:8 | C6:6 A5:6 F5:4 | G#5:12 -:4",
        Chime, Dawn);

    /// <summary>
    /// Its closing E leads back to the Am that opens Vigil when SurvivalCalm loops.
    /// </summary>
    private static readonly Passage Lament = new(
        "Dm Am F C Dm Am F E",
        "D4:8 F4:4 A4:4 | E4:12 C4:4 | F4:6 G4:2 A4:4 C5:4 | G4:16 | F4:8 A4:4 D5:4 | C5:6 B4:2 A4:8 | A4:8 F4:8 | E4:12 -:4",
        Horn, Prowl);

    private static readonly Passage Alarm = new(
        "Cm Cm Db Cm Cm Ab Fm G",
        "C5:2 -:1 C5:2 -:1 Eb5:2 D5:4 C5:4 | G4:12 -:4 | Db5:2 -:1 Db5:2 -:1 F5:2 Eb5:4 Db5:4 | C5:12 -:4 | "
        + "C5:3 Eb5:3 G5:6 F5:2 Eb5:2 | Eb5:6 C5:2 Ab4:8 | F5:3 Eb5:3 D5:2 C5:4 Ab4:4 | B4:8 D5:4 G5:4",
        Lead, Onslaught);

    private static readonly Passage Stand = new(
        "Ab Bb Cm Cm Ab Bb G G",
        "C5:8 Eb5:8 | D5:8 F5:8 | G5:12 F5:2 Eb5:2 | C5:16 | Ab5:8 G5:4 Eb5:4 | F5:8 D5:4 Bb4:4 | B4:8 D5:8 | G5:12 -:4",
        Brass, Soar);

    /// <summary>
    /// Accompaniment alone. A copy with other chords must keep four of them, as SurvivalAttack's
    /// does, or the rest no longer fills its bars.
    /// </summary>
    private static readonly Passage Riff = new("Em Em C D", FourBarsRest, Lead, Charge);
    private static readonly Passage Lull = new("Am Em C B", "C5:12 E5:4 | B4:16 | G4:8 E5:8 | D#5:16", Horn, Prowl);

    public static AudioClip Menu { get; } = Arrangement.Loop(100, [Call, Call with { Voice = Brass, Groove = March }, Answer]);

    /// <summary>
    /// 4 + 8 + 8 + 8 + 4 = 32 bars, about 53 s at this tempo. Lull's last chord, B, leads back to
    /// Riff's Em.
    /// </summary>
    public static AudioClip Battle { get; } = Arrangement.Loop(144, [Riff, Verse, Verse with { Voice = Lead }, Chorus, Lull]);

    /// <summary>Survival between two waves.</summary>
    public static AudioClip SurvivalCalm { get; } = Arrangement.Loop(88, [Vigil, Lament]);

    /// <summary>Survival while a wave attacks.</summary>
    public static AudioClip SurvivalAttack { get; } =
        Arrangement.Loop(160, [Alarm with { Voice = Brass }, Alarm, Stand, Riff with { Chords = "Cm Cm Db G" }]);
}
