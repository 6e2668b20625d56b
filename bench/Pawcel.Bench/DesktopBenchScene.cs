/*
 * Builds a fixed scene without random values, so that each benchmark run has the same shapes to
 * draw. Create hands Build to a build list, and Build fills the scene it is given with a camera, a
 * grid of creatures that share six sprites, and a canvas. BuildCanvas places its widgets through
 * the Widget helper. DesktopDirectDraw turns the same objects into its own draw list, so a new
 * kind of shape or widget here needs a case there too.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Bench;

/// <summary>
/// A busy screen for the window benchmark: 300 sprites in the game's drawing style (an ink cut-out under a rounded
/// body, a head, an ear and an eye), some mirrored, over a grid of the view, and a canvas of 30 widgets.
/// </summary>
internal static class DesktopBenchScene
{
    public const int Columns = 20;
    public const int Rows = 15;

    private static readonly Color Ink = Color.Hex(0x3E2723);
    private static readonly Color[] Coats = [Color.Hex(0xD7A86E), Color.Hex(0x8D6E63), Color.Hex(0xFFF3E0), Color.Hex(0x5D4037), Color.Hex(0xFFCC80), Color.Hex(0x9E9E9E)];

    public static BuildList Create() => new BuildList().Add("Bench", Build);

    private static void Build(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.Background = Color.Hex(0x9CCC65);
        var sprites = new Sprite[Coats.Length];
        for (int i = 0; i < sprites.Length; i++)
            sprites[i] = Creature(Coats[i]);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var creature = scene.Create("Creature " + i);
            // Integer division gives the row, and dividing by one less than the count puts the
            // last column and row on the far edge: creature 0 lies at (-8.4, -4.4), creature 299,
            // in column 19 and row 14, at (8.4, 4.4).
            creature.Transform.LocalPosition = new Vector3(-8.4f + 16.8f * (i % Columns) / (Columns - 1), -4.4f + 8.8f * (i / Columns) / (Rows - 1), 0);
            if (i % 3 == 0)
                creature.Transform.LocalScale = new Vector3(-1, 1, 1);
            var renderer = creature.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % sprites.Length];
            // Six sprites and seven draw orders share no factor, so all 42 pairings occur and each
            // layer mixes the coats.
            renderer.DrawOrder = i % 7;
        }
        BuildCanvas(scene);
    }

    /// <summary>
    /// The ink rectangle is 0.08 larger each way than the coat rectangle listed after it, which
    /// leaves an ink rim of 0.04.
    /// </summary>
    private static Sprite Creature(Color coat) => new("Creature",
        Shape.Rect(0, -0.1f, 0.72f, 0.5f, Ink, 0.5f),
        Shape.Rect(0, -0.1f, 0.64f, 0.42f, coat, 0.5f),
        Shape.Ellipse(0.26f, 0.14f, 0.36f, 0.3f, coat),
        Shape.Polygon(Ink, new(0.16f, 0.24f), new(0.3f, 0.26f), new(0.2f, 0.4f)),
        Shape.Circle(0.34f, 0.16f, 0.04f, Ink));

    /// <summary>
    /// Six panels, five plain images, three icons, ten texts, two progress bars and two buttons
    /// with an image each make the 30 widgets.
    /// </summary>
    private static void BuildCanvas(Scene scene)
    {
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        var root = canvas.Transform;
        var icon = new Sprite("Icon", Shape.Circle(0, 0, 1, Color.Hex(0xFFD54F)), Shape.Polygon(Color.Hex(0xF57F17), new(-0.4f, -0.3f), new(0.4f, -0.3f), new(0, 0.5f)));
        string[] labels = ["Moedas: 120", "Estrelas: 3", "Nível 2", "Você", "Entrega às 10:30", "×2", "Pausa", "Loja", "Galeria", "Adotados: 4"];
        for (int i = 0; i < 6; i++)
        {
            var panel = Widget<Panel>(scene, root, new Vector2(170 + 316 * i, 70), new Vector2(300, 110));
            panel.Color = Color.Hex(0x263238, 200);
            panel.Roundness = 0.3f;
        }
        for (int i = 0; i < 5; i++)
        {
            var image = Widget<Image>(scene, root, new Vector2(200 + 380 * i, 980), new Vector2(340, 70));
            image.Color = Color.Hex(0x29B6F6);
            image.Roundness = 0.2f;
            // Images 1 and 2 fill sideways, 3 as a sector, and 0 and 4 not at all.
            image.FillMethod = i switch { 1 or 2 => FillMethod.Horizontal, 3 => FillMethod.Radial, _ => FillMethod.None };
            image.FillAmount = 0.6f;
        }
        for (int i = 0; i < 3; i++)
            Widget<Image>(scene, root, new Vector2(1500 + 130 * i, 860), new Vector2(110, 110)).Sprite = icon;
        for (int i = 0; i < labels.Length; i++)
        {
            // The first six labels share the panels' centres and the other four go 800 units
            // lower: label 6 lies at (170, 870).
            var text = Widget<Text>(scene, root, new Vector2(170 + 316 * (i % 6), 70 + 800 * (i / 6)), new Vector2(300, 80));
            text.Content = labels[i];
            text.Color = Color.White;
            text.FontSize = 44;
        }
        for (int i = 0; i < 2; i++)
        {
            var bar = Widget<ProgressBar>(scene, root, new Vector2(960, 180 + 60 * i), new Vector2(700, 36));
            bar.Value = 0.35f + 0.3f * i;
        }
        for (int i = 0; i < 2; i++)
        {
            var centre = new Vector2(300 + 400 * i, 860);
            var size = new Vector2(320, 110);
            Widget<Button>(scene, root, centre, size);
            var look = Widget<Image>(scene, root, centre, size);
            look.Color = Color.Hex(0xFF9800);
            look.Roundness = 0.4f;
        }
    }

    private static T Widget<T>(Scene scene, Transform parent, Vector2 centre, Vector2 size) where T : Widget, new()
    {
        var widget = scene.Create(typeof(T).Name, parent).AddComponent<T>();
        widget.Anchor = Vector2.Zero;
        widget.Offset = centre;
        widget.Size = size;
        return widget;
    }
}
