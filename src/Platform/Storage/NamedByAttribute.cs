namespace Corvane.Platform.Storage;

/// <summary>The column whose value names a row of this kind in what a table says is wrong with it.</summary>
/// <remarks>A number, or a list of numbers, is named with the column ("level 4"); a name stands alone ("Raider").</remarks>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NamedByAttribute(string column) : Attribute
{
    public string Column { get; } = column;
}
