namespace Corvane.Content.Sounds.Music;

/// <summary>
/// One bar of accompaniment, a character to a sixteenth. In a drum row 'x' is a hit and 'o' a soft one; in a pitched row
/// 1, 3, 5 and 8 are the chord's root, third, fifth and octave, and '-' holds. A '.' is a rest.
/// </summary>
internal sealed record Groove(string Bass, string Figure, Instrument FigureVoice, string Kick, string Snare, string Hat);

/// <summary>
/// A stretch of a piece: a chord to a bar ("Dm Bb F"), and a melody of notes with their lengths in sixteenths
/// ("D4:6 A4:2 -:8 | ..."), where "-" is a rest.
/// </summary>
internal sealed record Passage(string Chords, string Melody, Instrument Voice, Groove Groove)
{
    public string[] Bars => Chords.Split(' ');
}
