/*
 * Checks how arguments become LaunchOptions and how the scene option becomes an index. Parse
 * returns a pair: options with a null error, or null options with a message. SceneIndex then looks
 * the scene text up in a build list, as a name or as a number, and gives -1 when nothing matches.
 */
namespace Pawcel.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The seed of -7 shows that a value may begin with a dash without being taken for an
        // option.
        var (options, error) = CommandLine.Parse(
            ["--scene", "Level2", "--frames", "120", "--screenshot", "out.png", "--data-dir", "/tmp/d", "--seed", "-7", "--no-audio"]);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions { Scene = "Level2", Frames = 120, Screenshot = "out.png", DataDir = "/tmp/d", Seed = -7, NoAudio = true }, options);
    }

    [Fact]
    public void No_options_start_the_first_scene_until_the_window_closes()
    {
        var (options, _) = CommandLine.Parse([]);
        // The scene defaults to the text "0", which SceneIndex resolves to the first scene.
        Assert.Equal(new LaunchOptions { Scene = "0", Frames = 0, Screenshot = null, DataDir = null, Seed = null, NoAudio = false }, options);
    }

    [Theory]
    [InlineData("Unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("Unknown option 'Level1'", "Level1")]
    [InlineData("Option '--scene' needs a value", "--scene")]
    [InlineData("Option '--frames' needs a value", "--no-audio", "--frames")]
    [InlineData("--frames needs a whole number above 0, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number above 0, not 'ten'", "--frames", "ten")]
    [InlineData("--seed needs a whole number, not '1.5'", "--seed", "1.5")]
    public void A_mistake_is_named(string expected, params string[] args)
    {
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        // Only the start is compared, so the message may go on after it.
        Assert.StartsWith(expected, error);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("Second", 1)]
    [InlineData("0", 0)]
    [InlineData("2", -1)]
    [InlineData("-1", -1)]
    [InlineData("second", -1)]
    public void A_scene_is_named_or_numbered(string scene, int index)
    {
        // Two scenes make 0 and 1 the valid numbers, so "2" and "-1" are out of range; "second"
        // fails because names are matched by case.
        var scenes = new Engine.BuildList().Add("First", _ => { }).Add("Second", _ => { });
        Assert.Equal(index, new LaunchOptions { Scene = scene }.SceneIndex(scenes));
    }

    [Theory]
    [InlineData("Tutorial")]
    [InlineData("1")]
    public void The_games_tutorial_is_opened_by_its_name_or_by_its_index_after_the_menu(string scene)
    {
        // Uses the game's real list, so reordering its first scenes breaks the case for "1".
        var scenes = Game.GameScenes.Create();
        Assert.Equal(Game.GameScenes.Tutorial, scenes.Get(new LaunchOptions { Scene = scene }.SceneIndex(scenes))?.Name);
    }
}
