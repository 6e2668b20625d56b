/*
 * Builds the widgets of the game's canvases from code, each as a new scene object under the parent
 * it is given. A screen starts with Canvas, whose transform is the parent the rest hang from.
 * Widgets with a place of their own go through Add, which creates and positions them, and the
 * calling method then sets only their look. Cover goes round Add, because it stretches over its
 * parent instead of taking an anchor and a size. The widget methods return the new component, so a
 * caller can adjust it or hang more widgets from its transform.
 */
using System.Numerics;
using Pawcel.Engine;

namespace Pawcel.Game;

/// <summary>The widgets the game's screens are made of, in one friendly style.</summary>
public static class UiKit
{
    public static readonly Color Ink = Color.Hex(0x2A2233);
    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Card = Color.Hex(0xFFFBF2, 235);
    public static readonly Color Go = Color.Hex(0x2DC653);
    public static readonly Color Calm = Color.Hex(0x3A86FF);
    public static readonly Color Warm = Color.Hex(0xFF8C42);

    /// <summary>
    /// Returns the object, not the component, as callers want its transform for a parent. A higher
    /// order lies on top: the tutorial passes 10 to cover the level's screen.
    /// </summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder)
    {
        var root = scene.Create(name);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>
    /// Pass a roundness of 0 for panels that must meet edge to edge, as the tutorial's shades do.
    /// </summary>
    public static Panel Panel(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color, float roundness = 0.35f)
    {
        var panel = Add<Panel>(scene, parent, name, anchor, offset, size);
        panel.Color = color;
        panel.Roundness = roundness;
        return panel;
    }

    /// <summary>A panel over its whole parent.</summary>
    public static Panel Cover(Scene scene, Transform parent, string name, Color color)
    {
        var panel = scene.Create(name, parent).AddComponent<Panel>();
        panel.Stretch = true;
        panel.Color = color;
        return panel;
    }

    public static Text Label(Scene scene, Transform parent, string name, string content, Vector2 anchor, Vector2 offset, Vector2 size, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        var text = Add<Text>(scene, parent, name, anchor, offset, size);
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Align = align;
        return text;
    }

    public static Image Icon(Scene scene, Transform parent, string name, Sprite sprite, Vector2 anchor, Vector2 offset, float size)
    {
        var image = Add<Image>(scene, parent, name, anchor, offset, new Vector2(size, size));
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A rounded coloured button with its caption.</summary>
    public static Button Button(Scene scene, Transform parent, string name, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var button = Face(scene, parent, name, anchor, offset, size, color);
        // The caption's box is as large as the button and centred on it, so the default alignment
        // puts the text in the middle.
        Label(scene, button.Transform, "Caption", caption, new Vector2(0.5f, 0.5f), Vector2.Zero, size, 52, Color.White);
        return button;
    }

    /// <summary>A rounded coloured button with nothing on it yet; its face is an image on the same object, which shares the button's place.</summary>
    public static Button Face(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var button = Add<Button>(scene, parent, name, anchor, offset, size);
        var face = button.SceneObject.AddComponent<Image>();
        face.Color = color;
        face.Roundness = 0.5f;
        return button;
    }

    /// <summary>A button that is its picture, drawn untinted.</summary>
    public static Button Picture(Scene scene, Transform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var button = Add<Button>(scene, parent, name, anchor, offset, size);
        button.SceneObject.AddComponent<Image>().Sprite = sprite;
        return button;
    }

    /// <summary>
    /// The anchor is a fraction of the parent, and the offset runs from that point to the widget's
    /// middle. With anchor (0, 0), an area at (100, 200) sized 300 by 80 needs the offset (250,
    /// 240).
    /// </summary>
    public static T Add<T>(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size) where T : Widget, new()
    {
        var widget = scene.Create(name, parent).AddComponent<T>();
        widget.Anchor = anchor;
        widget.Offset = offset;
        widget.Size = size;
        return widget;
    }
}
