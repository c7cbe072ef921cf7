using System.Numerics;
using GardenHouse.Platform;

namespace GardenHouse.Services.Ads;

/// <summary>The pieces the overlay and the banners are built of: ordinary scene objects, so they draw and take clicks like the house's own.</summary>
internal static class HouseAdParts
{
    public static readonly Rgba Cream = new(0xff, 0xf8, 0xec, 0xff);
    public static readonly Rgba Ink = new(0x3b, 0x2a, 0x22, 0xff);
    public static readonly Rgba Wood = new(0x8a, 0x5a, 0x30, 0xff);

    public static SceneObject Box(string name, float x, float y, float width, float height, bool shown = true) =>
        new(name, shown) { LocalPosition = new Vector3(x, y, 0), Size = new Vector2(width, height) };

    public static SceneObject Picture(string name, string picture, float x, float y, float width, float height)
    {
        var box = Box(name, x, y, width, height);
        box.Image = new Image(new[] { picture }, 0, Rgba.White);
        return box;
    }

    public static SceneObject Text(string name, LocalText text, float size, Rgba color, float x, float y, float width, float height, TextAlign align = TextAlign.Center)
    {
        var box = Box(name, x, y, width, height);
        box.Label = new Label { Texts = text, Size = size, Color = color, Align = align };
        return box;
    }

    /// <summary>A button whose one call, named like a scene's ("HouseAd.Close"), runs <paramref name="onClick"/>.</summary>
    public static void Clickable(SceneObject box, string call, Action onClick) =>
        box.Button = new Button(new[] { new BoundCall(call, onClick) });

    public static SceneObject With(this SceneObject parent, params SceneObject[] children)
    {
        foreach (var child in children)
        {
            parent.AddChild(child);
        }
        return parent;
    }
}
