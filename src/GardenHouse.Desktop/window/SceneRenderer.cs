using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Engine.Text;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws a planned frame in order: pictures, plain colours, texts and sliders, each clipped by its clipping parents.</summary>
public sealed class SceneRenderer
{
    private readonly SvgTextureCache textures;
    private readonly GameFont font;
    private readonly PhotoTextures? photos;
    private readonly Dictionary<(string Text, float Width, float Size), IReadOnlyList<string>> layouts = new();

    public SceneRenderer(SvgTextureCache textures, GameFont font, PhotoTextures? photos = null)
    {
        this.textures = textures;
        this.font = font;
        this.photos = photos;
    }

    public void Draw(FramePlan plan, CanvasView view)
    {
        ScissorRect? scissor = null;
        var items = plan.Items;
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            if (item.Hidden)
            {
                continue;
            }
            if (scissor != item.Scissor)
            {
                SetScissor(item.Scissor);
                scissor = item.Scissor;
            }
            var node = item.Node;
            if (node.Image is { } image)
            {
                DrawImage(image, item);
            }
            if (item.Afterimage > 0)
            {
                continue;
            }
            if (node.Slider is { } slider)
            {
                DrawSlider(slider, item.Rect, view);
            }
            if (node.Photo is { } photo)
            {
                DrawPhoto(photo, item);
            }
            if (node.Label is { } label && label.Text.Length > 0)
            {
                DrawLabel(label, item.Rect, view);
            }
        }
        Raylib.EndScissorMode();
    }

    /// <summary>The lines a label is set in, in canvas units; shared with the checks that texts fit their panels.</summary>
    public IReadOnlyList<string> Layout(Label label, float width)
    {
        var key = (label.Text, width, label.Size);
        return layouts.TryGetValue(key, out var lines) ? lines : SetNew(key);
    }

    // Apart from the lookup, so that the closure over the label is made only when a text is set anew.
    private IReadOnlyList<string> SetNew((string Text, float Width, float Size) key)
    {
        var lines = LineBreaker.Break(key.Text, key.Width, s => font.Measure(s, key.Size));
        layouts[key] = lines;
        return lines;
    }

    private static void SetScissor(ScissorRect scissor)
    {
        Raylib.EndScissorMode();
        if (!scissor.IsNone)
        {
            Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.Width, scissor.Height);
        }
    }

    private void DrawImage(Platform.Image image, DrawItem item)
    {
        var tint = ToColor(item.Afterimage > 0 ? image.Color with { A = (byte)MathF.Round(item.Afterimage * 255) } : image.Color);
        if (image.Picture is null)
        {
            Raylib.DrawRectangleRec(item.Screen, tint);
            return;
        }
        if (item.Picture is { } key && textures.ForDrawing(key) is { } texture)
        {
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), item.Screen, Vector2.Zero, 0, tint);
        }
    }

    // The photo keeps its shape, centred in the rectangle.
    private void DrawPhoto(Photo photo, DrawItem item)
    {
        if (photos?.For(photo) is not { } texture)
        {
            return;
        }
        var scale = Math.Min(item.Screen.Width / texture.Width, item.Screen.Height / texture.Height);
        var (width, height) = (texture.Width * scale, texture.Height * scale);
        var place = new Rectangle(item.Screen.X + (item.Screen.Width - width) / 2, item.Screen.Y + (item.Screen.Height - height) / 2, width, height);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), place, Vector2.Zero, 0, Color.White);
    }

    private void DrawLabel(Label label, CanvasRect rect, CanvasView view)
    {
        var lines = Layout(label, rect.Width);
        var lineHeight = label.Size * 1.35f;
        var blockHeight = lines.Count * lineHeight;
        var top = label.VerticalAlign switch
        {
            TextVerticalAlign.Top => rect.Y,
            TextVerticalAlign.Bottom => rect.Bottom - blockHeight,
            _ => rect.Y + (rect.Height - blockHeight) / 2,
        };
        var color = ToColor(label.Color);
        for (var index = 0; index < lines.Count; index++)
        {
            var width = font.Measure(lines[index], label.Size);
            var left = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.Right - width,
                _ => rect.X + (rect.Width - width) / 2,
            };
            var y = top + index * lineHeight + (lineHeight - label.Size) / 2;
            font.Draw(lines[index], new Vector2(view.OffsetX + left * view.Scale, view.OffsetY + y * view.Scale), label.Size * view.Scale, color);
        }
    }

    private static void DrawSlider(Slider slider, CanvasRect rect, CanvasView view)
    {
        var track = view.ToScreen(new CanvasRect(rect.X, rect.Y + rect.Height * 0.4f, rect.Width, rect.Height * 0.2f));
        var outline = new Color(0x3b, 0x2a, 0x22, 0xff);
        Raylib.DrawRectangleRounded(track, 1, 8, new Color(0xe2, 0xcf, 0xb0, 0xff));
        var filled = track with { Width = track.Width * slider.Fraction };
        Raylib.DrawRectangleRounded(filled, 1, 8, new Color(0xd9, 0xa8, 0x6c, 0xff));
        Raylib.DrawRectangleRoundedLinesEx(track, 1, 8, Math.Max(1, 6 * view.Scale), outline);
        var knob = new Vector2(track.X + track.Width * slider.Fraction, track.Y + track.Height / 2);
        var radius = rect.Height * 0.38f * view.Scale;
        Raylib.DrawCircleV(knob, radius, outline);
        Raylib.DrawCircleV(knob, radius - Math.Max(1, 6 * view.Scale), new Color(0xff, 0xf8, 0xec, 0xff));
    }

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);
}
