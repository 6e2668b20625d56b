/*
 * Runs the desktop host in-process with command lines and a build list it must refuse, and judges
 * it by its exit code; the help test also compares what is printed.
 */
using Pawcel.Desktop.Fixture;
using Pawcel.Engine;

namespace Pawcel.Desktop.Tests;

/// <summary>Mistakes the host turns away before it opens a window.</summary>
public sealed class DesktopHostTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--scene", "7")]
    [InlineData("--frames")]
    public void A_wrong_command_line_or_scene_exits_2(params string[] args)
    {
        Assert.Equal(2, DesktopHost.Run(FixtureScenes.Create(), args));
    }

    [Fact]
    public void An_empty_build_list_exits_2()
    {
        Assert.Equal(2, DesktopHost.Run(new BuildList(), []));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Asking_for_help_prints_the_usage_and_exits_0_whatever_else_is_asked(string help)
    {
        var output = new StringWriter();
        var console = Console.Out;
        Console.SetOut(output);
        try
        {
            // An unknown scene stands before the help flag and a frame count after it, so help
            // must win over both.
            Assert.Equal(0, DesktopHost.Run(FixtureScenes.Create(), ["--scene", "Nowhere", help, "--frames", "5"]));
        }
        finally
        {
            // Console.Out belongs to the whole process, so it is put back even when the assertion
            // throws.
            Console.SetOut(console);
        }
        Assert.Equal(CommandLine.Usage + Environment.NewLine, output.ToString());
    }
}
