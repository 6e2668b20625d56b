/*
 * Checks what the dog manager answers about its dogs: which are in view, which are nearest to a
 * point, how many threaten the player, which are left behind and whether all were petted. AtLevel
 * fixes the camera, Place sets the three dogs along x and Point makes a search target. The tests
 * step no frames themselves, so dogs stay where they were placed until a test moves them.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game.Tests.Dogs;

/// <summary>
/// The fixture level's dogs Rex, Luna and Bolt (A, B, C, in the manager's list order), seen through a view of
/// half-width h = 8 (orthographic size 4 at an aspect of 2).
/// </summary>
public class DogQueryTests
{
    private const string NoDogs = "NoDogs";

    private static DogManager Dogs => DogManager.Instance!;

    private static GameRun AtLevel(float cameraX = 0)
    {
        var run = GameRun.AtLevel();
        run.Host.Runtime.ViewAspect = 2;
        var camera = Camera.Main!;
        // Half the view's width is the orthographic size times the aspect, 4 · 2 = 8; the
        // distances in the tests build on it.
        camera.OrthographicSize = 4;
        camera.Transform.Position = new Vector3(cameraX, 0, 0);
        return run;
    }

    /// <summary>
    /// The arguments follow the manager's list order. All dogs share y = -1 with Point, so
    /// distances between them are differences in x alone.
    /// </summary>
    private static (DogController A, DogController B, DogController C) Place(GameRun run, float a, float b, float c)
    {
        var dogs = (run.Get<DogController>("Rex"), run.Get<DogController>("Luna"), run.Get<DogController>("Bolt"));
        dogs.Item1.Transform.Position = new Vector3(a, -1, 0);
        dogs.Item2.Transform.Position = new Vector3(b, -1, 0);
        dogs.Item3.Transform.Position = new Vector3(c, -1, 0);
        return dogs;
    }

    private static Transform Point(float x)
    {
        var point = World.Create("Point").Transform;
        point.Position = new Vector3(x, -1, 0);
        return point;
    }

    [Fact]
    public void The_manager_lists_every_dog_of_the_scene_once_in_hierarchy_order_hidden_ones_too()
    {
        using var run = new GameRun(DogFixture.WithRoute());
        run.Load(DogFixture.Route);

        var names = Dogs.currentDogs.Select(d => d.SceneObject.Name);

        Assert.Equal(new[] { "G0a", "G0b", "G1a", "G1b", "G2a", "G2b", "G3a", "G3b" }, names);
        // Guards the premise: without a hidden dog in the scene, the list above would not show
        // that hidden ones are included.
        Assert.Contains(Dogs.currentDogs, d => !d.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The test is |dogX| &lt; cameraX + 8. At camera 10 the limit is 18, so -17.9 counts although
    /// the camera itself spans 2 to 18. At camera -20 the limit is -12, so no dog can pass, not
    /// even one at -25.
    /// </summary>
    [Theory]
    [InlineData(10f, -17.9f, true)]
    [InlineData(10f, 17.9f, true)]
    [InlineData(10f, 18f, false)]
    [InlineData(10f, -18f, false)]
    [InlineData(-20f, 0f, false)]
    [InlineData(-20f, -25f, false)]
    public void A_dog_is_in_view_strictly_inside_the_band_of_the_camera_x_plus_its_half_width_about_zero(float cameraX, float dogX, bool inView)
    {
        using var run = AtLevel(cameraX);
        // The other two stand at 100, outside the band in each case, so only Rex can appear.
        var (rex, _, _) = Place(run, dogX, 100, 100);

        Assert.Equal(inView ? new[] { rex } : Array.Empty<DogController>(), Dogs.GetDogsInCamera());
    }

    [Fact]
    public void The_dogs_in_view_come_in_reverse_list_order_and_the_nearest_search_keeps_the_earlier_of_a_tie()
    {
        using var run = AtLevel();
        // Distances from the point at 0 are A 5, B 3 and C 4.
        var (a, b, c) = Place(run, 5, 3, -4);
        var point = Point(0);

        Assert.Equal(new[] { c, b, a }, Dogs.GetDogsInCamera());
        Assert.Same(b, Dogs.GetNearestDog(point));
        // The third place repeats C and does not go on to A, so the result may hold the same dog
        // twice.
        Assert.Equal(new[] { b, c, c }, Dogs.GetNumberOfDogs(3, point));
        Assert.Same(c, Dogs.GetNearestDog(point, b));
        // An explicit null as the dog to leave out gives null, although the form without that
        // argument finds B.
        Assert.Null(Dogs.GetNearestDog(point, null));
        Assert.Empty(Dogs.GetNumberOfDogs(0, point));

        // Now B and C are both 3 away. The view list runs C, B, A, so C is met first and wins the
        // tie.
        c.Transform.Position = new Vector3(-3, -1, 0);
        Assert.Same(c, Dogs.GetNearestDog(point));
    }

    [Fact]
    public void With_one_dog_in_view_or_none_the_searches_fill_with_none()
    {
        using var run = AtLevel();
        var (a, _, _) = Place(run, 2, 50, -50);
        var point = Point(0);

        // The array has the length asked for; places without a dog hold null.
        Assert.Equal(new[] { a, null, null }, Dogs.GetNumberOfDogs(3, point));

        a.Transform.Position = new Vector3(50, -1, 0);
        Assert.Empty(Dogs.GetDogsInCamera());
        Assert.Null(Dogs.GetNearestDog(point));
        Assert.Equal(new DogController?[] { null, null, null }, Dogs.GetNumberOfDogs(3, point));
        Assert.Equal(0, Dogs.DogScreenCount());
        Assert.Empty(Dogs.dogsChasingPlayer);
    }

    [Fact]
    public void The_screen_count_takes_chasing_and_attacking_dogs_in_view_on_active_objects_only()
    {
        using var run = AtLevel();
        var (a, b, c) = Place(run, 2, 4, 6);
        Assert.Equal(0, Dogs.DogScreenCount());
        a.dogFSM!.ChangeState(a.chaseState!);
        b.dogFSM!.ChangeState(b.attackState!);
        c.PetDog();
        // A chases and B attacks, which makes 2; C is in view but petted and does not count.
        Assert.Equal(2, Dogs.DogScreenCount());

        a.SceneObject.SetActive(false);
        Assert.Equal(1, Dogs.DogScreenCount());
        // The list holds the dogs in view whatever their state: petted C and switched-off A are
        // both in it, though the count skips them.
        Assert.Equal(new[] { c, b, a }, Dogs.dogsChasingPlayer);

        // 9 lies outside the half-width of 8, so B drops out of both the count and the list.
        b.Transform.Position = new Vector3(9, -1, 0);
        Assert.Equal(0, Dogs.DogScreenCount());
        Assert.Equal(new[] { c, a }, Dogs.dogsChasingPlayer);
    }

    [Theory]
    [InlineData(16.5f, true)]
    [InlineData(16.6f, false)]
    public void A_dog_a_quarter_view_less_half_a_unit_behind_the_player_is_left_behind_whatever_the_camera(float dogX, bool leftBehind)
    {
        using var run = AtLevel(cameraX: -30);
        var (a, _, _) = Place(run, dogX, 0, 0);
        // A quarter of the 16-wide view is 4, less 0.5 gives 3.5, so the limit is 20 - 3.5 = 16.5,
        // itself included. The camera at -30 has no part in it.
        GameManager.Instance!.player!.Transform.Position = new Vector3(20, -1, 0);

        Assert.Equal(leftBehind, Dogs.DogOutVision(a));
    }

    [Fact]
    public void All_dogs_were_petted_names_the_first_dog_that_was_not()
    {
        using var run = AtLevel();
        var (a, b, c) = Place(run, 2, 4, 6);
        a.PetDog();
        c.PetDog();

        Assert.False(Dogs.AllDogsWerePetted());
        Assert.Equal("Luna (DogController) é o culpado", run.Host.Log.Last().Text);

        b.PetDog();
        // Taken before the passing call, to show that a true answer writes no line.
        int lines = run.Host.Log.Count;
        Assert.True(Dogs.AllDogsWerePetted());
        Assert.Equal(lines, run.Host.Log.Count);
    }

    [Fact]
    public void A_scene_without_dogs_counts_as_all_petted_without_a_log_line()
    {
        // An empty list has no dog to name, so the answer is true and the log stays empty.
        using var run = new GameRun(LevelFixture.Create().Add(NoDogs, scene => LevelFixture.Build(scene, withTutorial: false, withDogs: false)));
        run.Load(NoDogs);

        Assert.Empty(Dogs.currentDogs);
        Assert.True(Dogs.AllDogsWerePetted());
        Assert.Empty(run.Host.Log);
    }
}
