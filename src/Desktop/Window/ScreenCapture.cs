using Pawcel.Engine;
using Raylib_cs;

namespace Pawcel.Desktop;

internal static class ScreenCapture
{
    /// <summary>Saves what this frame drew as a PNG; call before <c>EndDrawing</c>. False, with an error logged, when it cannot be written.</summary>
    public static bool SavePng(string path)
    {
        // Shapes still waiting in raylib's batch are not on screen until it is drawn.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            if (Raylib.ExportImage(image, path))
                return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot '{path}' cannot be written: {e.Message}");
            return false;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Log.Error($"Screenshot '{path}' could not be saved; give it a .png name in a writable folder.");
        return false;
    }
}
