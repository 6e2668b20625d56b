/*
 * Hands the game's scenes and arguments to the desktop host, whose result becomes the process exit
 * code.
 */
using Pawcel.Game;

namespace Pawcel.Desktop;

internal static class Program
{
    private static int Main(string[] args) => DesktopHost.Run(GameScenes.Create(), args);
}
