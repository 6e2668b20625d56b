/*
 * Checks the game's art as data, without starting a level. The tests walk the catalogue's sets,
 * icons, looks and sprites, or ask the art classes directly, and pass what they get to
 * ShapeGeometry, which compares frames shape by shape, measures their box and tests how corners
 * turn. The tests share no state and can run in any order. A failure message mostly names the
 * picture at fault, since one test covers many.
 */
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game.Tests.Content;

public class ArtTests
{
    [Fact]
    public void Every_set_has_its_states_and_no_state_reuses_another_states_picture()
    {
        foreach (var (name, set, states) in ArtCatalog.Sets())
        {
            // Both sides are sorted, so order is free, but a missing, extra or repeated state name
            // fails.
            Assert.Equal(states.Order(), set.StateNames.Order());
            foreach (string state in states)
            {
                foreach (string other in states)
                {
                    if (other == state)
                        continue;
                    // One equal pair of frames is enough to fail, even when the rest of the two
                    // animations differ.
                    foreach (var frame in set.Find(state)!.Frames)
                    {
                        foreach (var otherFrame in set.Find(other)!.Frames)
                            Assert.False(ShapeGeometry.SameShapes(frame, otherFrame), $"{name}: {state} looks like {other}");
                    }
                }
            }
        }
    }

    [Fact]
    public void Character_states_animate_with_two_to_four_frames()
    {
        foreach (var (name, set, _) in ArtCatalog.Sets())
        {
            foreach (string state in set.StateNames)
            {
                var frames = set.Find(state)!.Frames;
                Assert.InRange(frames.Count, 2, 4);
                // Comparing with the first frame is enough: if no later frame differs from it, the
                // frames are all the same.
                Assert.True(frames.Skip(1).Any(f => !ShapeGeometry.SameShapes(f, frames[0])), $"{name}: {state} never moves");
            }
        }
    }

    [Fact]
    public void Characters_stand_on_the_ground_at_their_size()
    {
        // Only the first idle frame is measured, because other poses may rightly leave the ground
        // or lean.
        var people = new List<Sprite> { PlayerArt.Animations.Find("player-idle")!.Frames[0] };
        for (int i = 0; i < CustomerArt.VariantCount; i++)
            people.Add(CustomerArt.Animations(i).Find("Idle")!.Frames[0]);
        foreach (var person in people)
        {
            var (min, max) = ShapeGeometry.Bounds(person);
            // The ground is y = 0, and the box includes outlines, so a thick outline under the
            // feet counts as sinking.
            Assert.True(MathF.Abs(min.Y) < 0.03f, $"{person.Name} floats or sinks: {min.Y}");
            Assert.InRange(max.Y, 1.45f, 1.75f);
            Assert.InRange((min.X + max.X) / 2, -0.2f, 0.2f);
        }

        foreach (var look in DogArt.Looks)
        {
            var dog = ShapeGeometry.Bounds(DogArt.Animations(look).Find("felizInicio")!.Frames[0]);
            Assert.InRange(dog.Min.Y, -0.03f, 0.03f);
            // The width is divided by the look's size so that one range fits them all: a dog of
            // size 2 may be 1.7 to 2.7 wide.
            Assert.InRange((dog.Max.X - dog.Min.X) / look.Size, 0.85f, 1.35f);
        }
        Assert.True(DogArt.BossLook.Size >= 1.5f * DogArt.Looks.Max(l => l.Size), "the boss is not clearly bigger");
    }

    [Fact]
    public void Icons_and_gallery_pictures_fit_the_unit_square()
    {
        foreach (var (name, icon) in ArtCatalog.UnitIcons())
        {
            var (min, max) = ShapeGeometry.Bounds(icon);
            // The square is centred on the origin with sides at 0.5; the extra 0.005 allows for
            // rounding.
            Assert.True(min.X >= -0.505f && min.Y >= -0.505f && max.X <= 0.505f && max.Y <= 0.505f, $"{name} spills out: {min}..{max}");
            // One long side is enough, so a thin icon such as a bone-shaped strip still passes.
            Assert.True(max.X - min.X > 0.7f || max.Y - min.Y > 0.7f, $"{name} is too small to read");
        }
    }

    [Fact]
    public void Dog_looks_are_distinct_and_the_shadow_icon_is_a_dark_silhouette()
    {
        Assert.True(DogArt.Looks.Count >= 6);
        // Name and size are left out of the comparison, so two looks that differ only in those
        // count as the same dog.
        Assert.Equal(DogArt.Looks.Count, DogArt.Looks.Select(l => (l.Fur, l.Ears, l.Tail, l.Markings)).Distinct().Count());
        Assert.True(DogArt.BossLook.SpikedCollar);

        foreach (var look in ArtCatalog.AllLooks)
        {
            foreach (var shape in DogArt.ShadowIcon(look).Shapes)
                Assert.True(shape.Fill.R + shape.Fill.G + shape.Fill.B < 3 * 70, $"{look.Name} shadow shows {shape.Fill}");
            Assert.Contains(DogArt.BestFriendIcon(look).Shapes, s => s.Fill.R > 200 && s.Fill.G > 150 && s.Fill.B < 100);
        }
    }

    [Fact]
    public void Every_polygon_is_convex_and_counter_clockwise()
    {
        foreach (var sprite in ArtCatalog.Everything())
        {
            foreach (var shape in sprite.Shapes)
            {
                if (shape.Kind == ShapeKind.Polygon)
                    Assert.True(ShapeGeometry.IsConvexCounterClockwise(shape.Points), $"{sprite.Name} has a bent polygon");
            }
        }
    }

    [Fact]
    public void Art_is_made_once_and_shared()
    {
        var look = DogArt.Looks[0];
        // The empty with makes an equal copy, so this passes only if the animations are looked up
        // by the look's value and not by its reference.
        Assert.Same(DogArt.Animations(look), DogArt.Animations(look with { }));
        Assert.Same(PlayerArt.Animations, PlayerArt.Animations);
        // Variant numbers wrap round: with 3 variants, 4 gives the same set as 1.
        Assert.Same(CustomerArt.Animations(1), CustomerArt.Animations(1 + CustomerArt.VariantCount));
        Assert.Same(IconArt.Coin, IconArt.Coin);
        Assert.True(CustomerArt.VariantCount >= 3);
        Assert.True(StreetArt.Houses.Count >= 3);
    }
}
