using Pawcel.Desktop;
using Pawcel.Game;

return DesktopHost.Run(GameScenes.Create(), args);
