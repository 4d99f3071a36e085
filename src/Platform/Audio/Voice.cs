namespace Corvane.Platform.Audio;

/// <summary>What the mixer is told about one audible sound, once a frame.</summary>
/// <param name="Id">The same for as long as the sound plays.</param>
/// <param name="Clip">What is played.</param>
/// <param name="Time">Where in the clip, in seconds, to begin if the mixer is not playing it yet.</param>
/// <param name="Gain">The left and the right ear's share.</param>
/// <param name="Pitch">The speed of play.</param>
/// <param name="Loops">Whether the clip starts again at its end.</param>
/// <param name="RingsOut">The sound will not be mentioned again, yet is to be played to its end: speakers lag the game.</param>
internal readonly record struct Voice(long Id, AudioClip Clip, double Time, Vector2 Gain, float Pitch, bool Loops, bool RingsOut);
