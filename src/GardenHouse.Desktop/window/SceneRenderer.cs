using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Engine.Text;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws the scene tree in order: pictures, plain colours, texts and sliders, each clipped by its clipping parents.</summary>
public sealed class SceneRenderer
{
    private readonly SvgTextureCache textures;
    private readonly GameFont font;
    private readonly Dictionary<(string Text, float Width, float Size), IReadOnlyList<string>> layouts = new();

    public SceneRenderer(SvgTextureCache textures, GameFont font)
    {
        this.textures = textures;
        this.font = font;
    }

    public void Draw(Scene scene, CanvasView view)
    {
        var canvas = new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight);
        CanvasRect? scissor = null;
        foreach (var node in scene.Objects)
        {
            // A hidden picture fading out is drawn alone, without its label or children, at what is left of it.
            var fading = !node.ActiveInHierarchy && node.Afterimage > 0 && node.Image is not null;
            if ((!node.ActiveInHierarchy && !fading) || (node.Image is null && node.Label is null && node.Slider is null))
            {
                continue;
            }
            var clip = Placement.ClipOf(node, canvas);
            var rect = Placement.Rect(node);
            if (rect.Intersect(clip).IsEmpty)
            {
                continue;
            }
            if (scissor != clip)
            {
                SetScissor(view, clip, canvas);
                scissor = clip;
            }
            if (node.Image is { } image)
            {
                DrawImage(image, rect, view, fading ? node.Afterimage : 1);
            }
            if (fading)
            {
                continue;
            }
            if (node.Slider is { } slider)
            {
                DrawSlider(slider, rect, view);
            }
            if (node.Label is { } label && label.Text.Length > 0)
            {
                DrawLabel(label, rect, view);
            }
        }
        Raylib.EndScissorMode();
    }

    /// <summary>The lines a label is set in, in canvas units; shared with the checks that texts fit their panels.</summary>
    public IReadOnlyList<string> Layout(Label label, float width)
    {
        var key = (label.Text, width, label.Size);
        if (!layouts.TryGetValue(key, out var lines))
        {
            lines = LineBreaker.Break(label.Text, width, s => font.Measure(s, label.Size));
            layouts[key] = lines;
        }
        return lines;
    }

    private static void SetScissor(CanvasView view, CanvasRect clip, CanvasRect canvas)
    {
        Raylib.EndScissorMode();
        if (clip == canvas)
        {
            return;
        }
        var screen = view.ToScreen(clip);
        Raylib.BeginScissorMode((int)MathF.Round(screen.X), (int)MathF.Round(screen.Y), (int)MathF.Round(screen.Width), (int)MathF.Round(screen.Height));
    }

    private void DrawImage(Platform.Image image, CanvasRect rect, CanvasView view, float opacity)
    {
        var screen = view.ToScreen(rect);
        var tint = ToColor(opacity < 1 ? image.Color with { A = (byte)MathF.Round(opacity * 255) } : image.Color);
        if (image.Picture is not { } picture)
        {
            Raylib.DrawRectangleRec(screen, tint);
            return;
        }
        var width = (int)MathF.Ceiling(screen.Width);
        var height = (int)MathF.Ceiling(screen.Height);
        if (width <= 0 || height <= 0 || textures.Get(picture, width, height) is not { } texture)
        {
            return;
        }
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), screen, Vector2.Zero, 0, tint);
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
