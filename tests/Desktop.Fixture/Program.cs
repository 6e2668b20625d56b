using Pawcel.Desktop;
using Pawcel.Desktop.Fixture;

return DesktopHost.Run(FixtureScenes.Create(), args);
