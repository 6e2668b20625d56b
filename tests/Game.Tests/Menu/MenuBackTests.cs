/*
 * Opens panels from the main menu and presses back, checking that each press closes one panel and
 * that a press with none open leaves the player in the menu.
 */
namespace Pawcel.Game.Tests.Menu;

/// <summary>The back key in the main menu: it closes the panel on top, one at a time.</summary>
public class MenuBackTests
{
    [Theory]
    [InlineData("Play", "Level Selection")]
    [InlineData("Open Store", "Store")]
    [InlineData("Open Gallery", "Gallery")]
    public void Back_closes_an_open_panel_and_then_does_nothing_at_the_title(string open, string panel)
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Click(open);
        Assert.True(menu.Shown(panel));

        menu.Host.Back();
        Assert.False(menu.Shown(panel));

        // Nothing is open any more, so this press must neither change the scene nor hide the
        // title's buttons.
        menu.Host.Back();
        Assert.Equal(GameScenes.MainMenu, menu.Host.Scene.Name);
        Assert.True(menu.Shown("Play"));
        Assert.Empty(menu.Run.Errors());
    }

    [Fact]
    public void Back_closes_the_skin_browser_before_the_gallery_under_it_and_the_browser_opens_again()
    {
        using var menu = MenuPlay.AfterTutorial();
        menu.Click("Open Gallery");
        menu.Click("Skins Button");

        menu.Host.Back();
        Assert.False(menu.Shown("Skins"));
        Assert.True(menu.Shown("Gallery"));

        // Opening the browser again shows that back closed it in a state it can return from; two
        // presses then take down the browser and the gallery in turn.
        menu.Click("Skins Button");
        Assert.True(menu.Shown("Skins"));
        menu.Host.Back();
        menu.Host.Back();
        Assert.False(menu.Shown("Gallery"));
        Assert.Empty(menu.Run.Errors());
    }
}
