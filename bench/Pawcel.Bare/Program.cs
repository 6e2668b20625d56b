using System.Numerics;
using Pawcel.Bare;
using Raylib_cs;

// The yardstick of the game's start and memory: a bare raylib program that opens the window the game opens, loads the
// game's font, and draws 300 textured sprites and 30 labels a frame at 60 frames a second. "--frames N" ends it after N.
const int Sprites = 300;
const int Labels = 30;
int frames = args.Length == 2 && args[0] == "--frames" ? int.Parse(args[1]) : 0;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
Raylib.InitWindow(1280, 720, "Pawcel");
Raylib.SetTargetFPS(60);
var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf"), 32, null, 0);
var sheet = SpriteSheet.Paint();
var sky = new Color(156, 210, 243, 255);
for (int frame = 1; !Raylib.WindowShouldClose() && (frames == 0 || frame <= frames); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(sky);
    for (int i = 0; i < Sprites; i++)
    {
        var at = new Vector2(20 + i % 20 * 62, 20 + i / 20 * 46);
        Raylib.DrawTexturePro(sheet.Texture, SpriteSheet.Cell(i), new Rectangle(at, 64, 48), Vector2.Zero, 0, Color.White);
    }
    for (int i = 0; i < Labels; i++)
        Raylib.DrawTextEx(font, "Moedas: 120", new Vector2(30 + i % 6 * 210, 40 + i / 6 * 140), 32, 0, Color.White);
    Raylib.EndDrawing();
}
Raylib.UnloadRenderTexture(sheet);
Raylib.UnloadFont(font);
Raylib.CloseWindow();
