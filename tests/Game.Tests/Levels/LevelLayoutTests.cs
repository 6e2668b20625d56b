namespace Pawcel.Game.Tests.Levels;

/// <summary>What every row of the layouts table must hold, so that a new level is checked by being added.</summary>
public class LevelLayoutTests
{
    private static IEnumerable<LevelLayout> Rows() => LevelLayouts.All.Append(LevelLayouts.Tutorial);

    public static TheoryData<string> Levels()
    {
        var names = new TheoryData<string>();
        foreach (var layout in Rows())
            names.Add(layout.SceneName);
        return names;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_dog_of_a_level_has_a_place_of_its_own(string level)
    {
        var layout = Rows().Single(l => l.SceneName == level);
        var places = new List<(float X, int Lane, string Whose)>();
        for (int s = 0; s < layout.Spawners.Count; s++)
        {
            var spawner = layout.Spawners[s];
            // A spawner puts every dog past its last point on that point, one on top of the other.
            Assert.True(spawner.Points.Count >= spawner.DogAmount,
                $"{level}, spawner {s}: {spawner.DogAmount} dogs on {spawner.Points.Count} spawn points.");
            for (int p = 0; p < spawner.DogAmount; p++)
                places.Add((spawner.Points[p].X, spawner.Points[p].Lane, $"spawner {s}, point {p}"));
        }
        for (int c = 0; c < layout.Checkpoints.Count; c++)
            foreach (var dog in layout.Checkpoints[c].DeliveryDogs)
                places.Add((dog.X, dog.Lane, $"stop {c}, {dog.Kind.Dog.Name}"));

        foreach (var shared in places.GroupBy(p => (p.X, p.Lane)).Where(g => g.Count() > 1))
            Assert.Fail($"{level}: {string.Join(" and ", shared.Select(p => p.Whose))} stand at x {shared.Key.X}, lane {shared.Key.Lane}.");
    }
}
