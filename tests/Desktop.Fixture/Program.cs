/*
 * Chooses the scene list by the first argument, which is dropped before the host parses the rest.
 */
using Pawcel.Desktop;
using Pawcel.Desktop.Fixture;

return args is [PlayedGame.Option, .. var rest]
    ? DesktopHost.Run(PlayedGame.Create(), rest)
    : DesktopHost.Run(FixtureScenes.Create(), args);
