using System.Numerics;
using Pawcel.Engine;
using Pawcel.Game.Content;

namespace Pawcel.Game;

/// <summary>Lays out the street of a level: sky, houses with props between them, pavement, kerb and road, and a marker at each stop.</summary>
public static class StreetBuilder
{
    /// <summary>How far the street reaches past the start and the finish, so the view never shows its ends.</summary>
    private const float Margin = 24;

    /// <summary>Room between two houses, where a tree, a lamp or a fence stands.</summary>
    private const float HouseGap = 1.4f;

    /// <summary>The house whose door is in the middle of its front.</summary>
    private const string CentreDoorHouse = "house-lilac";

    /// <summary>The street from well before the start to well past <paramref name="finishX"/>, under everything else.</summary>
    public static void Build(Scene scene, Transform camera, IReadOnlyList<float> stops, float finishX)
    {
        var street = scene.Create("Street");
        float from = -Margin;
        float to = finishX + Margin;
        BuildSky(scene, camera);
        BuildGround(scene, street.Transform, from, to);
        BuildHouses(scene, street.Transform, stops, from, to);
        for (int i = 0; i < stops.Count; i++)
            Place(scene, street.Transform, "Marker " + i, StreetArt.Checkpoint, new Vector2(stops[i] + StreetLine.DoorstepAhead, StreetLine.PavementTop), DrawOrders.Markers);
    }

    // The sky rides with the camera, top band at the top of the view.
    private static void BuildSky(Scene scene, Transform camera)
    {
        var bands = StreetArt.SkyBands;
        float top = camera.SceneObject.GetComponent<Camera>()!.OrthographicSize - StreetArt.SkyBandHeight / 2;
        for (int i = 0; i < bands.Count; i++)
            Place(scene, camera, "Sky " + i, bands[i], new Vector2(0, top - i * StreetArt.SkyBandHeight), DrawOrders.Sky);
    }

    private static void BuildGround(Scene scene, Transform street, float from, float to)
    {
        float kerb = StreetLine.PavementTop - StreetArt.PavementDepth;
        float road = kerb - StreetArt.KerbDepth;
        float farKerb = road - StreetArt.RoadDepth;
        float farPavement = farKerb - StreetArt.KerbDepth;
        for (float x = from; x <= to; x += StreetArt.TileWidth)
        {
            Place(scene, street, "Pavement", StreetArt.Pavement, new Vector2(x, StreetLine.PavementTop), DrawOrders.Ground);
            Place(scene, street, "Kerb", StreetArt.Kerb, new Vector2(x, kerb), DrawOrders.Ground);
            Place(scene, street, "Road", StreetArt.Road, new Vector2(x, road), DrawOrders.Ground);
            Place(scene, street, "Kerb", StreetArt.Kerb, new Vector2(x, farKerb), DrawOrders.Ground);
            Place(scene, street, "Pavement", StreetArt.Pavement, new Vector2(x, farPavement), DrawOrders.Ground);
        }
    }

    // Each stop gets the house with the door in the middle, its doorstep just ahead of the stop, and only the stops
    // get it, so a player learns to spot them; the rest of the street is filled with the other houses, left to right.
    private static void BuildHouses(Scene scene, Transform street, IReadOnlyList<float> stops, float from, float to)
    {
        var stopHouse = StreetArt.Houses.First(h => h.Name == CentreDoorHouse);
        var houses = StreetArt.Houses.Where(h => h.Name != CentreDoorHouse).ToArray();
        float cursor = from;
        int next = 0;
        for (int stop = 0; stop <= stops.Count; stop++)
        {
            bool last = stop == stops.Count;
            float doorstep = last ? to : stops[stop] + StreetLine.DoorstepAhead;
            float limit = last ? to : doorstep - stopHouse.Extents.X - HouseGap;
            while (true)
            {
                var house = houses[next % houses.Length];
                float centre = cursor + HouseGap + house.Extents.X;
                if (centre + house.Extents.X > limit)
                    break;
                Place(scene, street, "House", house, new Vector2(centre, StreetLine.PavementTop), DrawOrders.Houses);
                Place(scene, street, "Prop", Prop(next), new Vector2(cursor + HouseGap / 2, StreetLine.PavementTop), DrawOrders.Props);
                cursor = centre + house.Extents.X;
                next++;
            }
            if (last)
                break;
            float stopLeft = doorstep - stopHouse.Extents.X;
            Place(scene, street, "Prop", Prop(next), new Vector2((cursor + stopLeft) / 2, StreetLine.PavementTop), DrawOrders.Props);
            Place(scene, street, "House " + stop, stopHouse, new Vector2(doorstep, StreetLine.PavementTop), DrawOrders.Houses);
            cursor = doorstep + stopHouse.Extents.X;
        }
    }

    /// <summary>Trees, lamps and fences in turn between the houses.</summary>
    private static Sprite Prop(int index) => (index % 4) switch
    {
        0 or 2 => StreetArt.Tree,
        1 => StreetArt.LampPost,
        _ => StreetArt.Fence,
    };

    private static void Place(Scene scene, Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var piece = scene.Create(name, parent);
        piece.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawOrder = order;
    }
}
