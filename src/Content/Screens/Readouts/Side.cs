namespace Corvane.Content.Screens.Readouts;

/// <summary>The side of the middle that a readout keeps to, as the sign of its distance across.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
