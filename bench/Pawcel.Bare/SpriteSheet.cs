using System.Numerics;
using Raylib_cs;

namespace Pawcel.Bare;

/// <summary>A sheet of sixteen small creatures painted once into a texture, as a program without vector art would ship them.</summary>
public static class SpriteSheet
{
    public const int Cells = 4;
    public const int CellSize = 128;

    public static RenderTexture2D Paint()
    {
        var sheet = Raylib.LoadRenderTexture(Cells * CellSize, Cells * CellSize);
        Raylib.SetTextureFilter(sheet.Texture, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(sheet);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        for (int i = 0; i < Cells * Cells; i++)
        {
            var corner = new Vector2(i % Cells * CellSize, i / Cells * CellSize);
            var coat = new Color(120 + 8 * i, 90 + 5 * i, 60, 255);
            Raylib.DrawRectangleRounded(new Rectangle(corner + new Vector2(8, 40), 112, 80), 0.4f, 8, coat);
            Raylib.DrawCircleV(corner + new Vector2(84, 36), 28, coat);
            Raylib.DrawCircleV(corner + new Vector2(94, 30), 5, Color.Black);
        }
        Raylib.EndTextureMode();
        return sheet;
    }

    /// <summary>The part of the sheet that holds sprite <paramref name="index"/>; upside down, as a painted texture is stored.</summary>
    public static Rectangle Cell(int index)
    {
        int cell = index % (Cells * Cells);
        return new Rectangle(cell % Cells * CellSize, cell / Cells * CellSize, CellSize, -CellSize);
    }
}
