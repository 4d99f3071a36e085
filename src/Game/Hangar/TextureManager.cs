namespace Corvane.Game.Hangar;

/// <summary>Points a jet's atlas material at one of the skins on sale.</summary>
public sealed class TextureManager : Component
{
    private const int CellsPerRow = 4;
    private const int CellsPerAtlas = CellsPerRow * CellsPerRow;
    private const float CellSize = 1f / CellsPerRow;

    /// <summary>This jet's own, scaled to one cell.</summary>
    public Material AircraftMaterial = null!;

    /// <summary>The atlases, of four by four skins each.</summary>
    public Texture[] spriteTextures = [];

    public int CellCount => spriteTextures.Length * CellsPerAtlas;

    public void CalculateCoordinates(int index)
    {
        (int atlas, int cell) = Math.DivRem(index, CellsPerAtlas);
        (int row, int column) = Math.DivRem(cell, CellsPerRow);
        AircraftMaterial.Texture = spriteTextures[atlas];
        AircraftMaterial.TextureOffset = new Vector2(column * CellSize, 1 - row * CellSize);
    }
}
