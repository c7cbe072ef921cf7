/*
 * Draws one planned frame through raylib, taking the items in the plan's order so that later ones
 * cover earlier ones. For each visible item the scissor is set first, then its image is drawn,
 * then any slider, photo and label on top. Scissor and blending are state shared by all the
 * drawing, so they change only between items or shapes and are put back at the end. Pictures come
 * from the texture cache, which also counts them as shown, and label lines from a layout cache
 * filled on first use.
 */
using System.Numerics;
using GardenHouse.Engine;
using GardenHouse.Engine.Text;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>Draws a planned frame in order: pictures, plain colours, texts and sliders, each clipped by its clipping parents.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly SvgTextureCache textures;
    private readonly GameFont font;
    private readonly PhotoTextures? photos;
    /// <summary>
    /// The key holds all that the line breaks depend on besides the font, which stays the same for
    /// the renderer's life; a changed text or width gets its own entry.
    /// </summary>
    private readonly Dictionary<(string Text, float Width, float Size), IReadOnlyList<string>> layouts = new();
    private readonly SliderArt sliders = new();
    private Blending blending;

    public SceneRenderer(SvgTextureCache textures, GameFont font, PhotoTextures? photos = null)
    {
        this.textures = textures;
        this.font = font;
        this.photos = photos;
    }

    public void Draw(FramePlan plan, CanvasView view)
    {
        // Null differs from every item's scissor, even from none, so the first visible item always
        // sets it, whatever state was left before.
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
            // An afterimage is only the faded picture: its slider, photo and label are left out.
            if (item.Afterimage > 0)
            {
                continue;
            }
            // An opaque image may have switched blending off, and the smooth edges of what follows
            // need it on.
            if (node.Slider is not null || node.Label is not null || node.Photo is not null)
            {
                blending.Set(true);
            }
            if (node.Slider is { } slider)
            {
                sliders.Draw(slider, item.Rect, view);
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
        // Whatever is drawn after the scene finds blending on and no scissor left from the last
        // item.
        blending.Set(true);
        Raylib.EndScissorMode();
    }

    /// <summary>
    /// Draws each kind of shape of a frame once, a pixel large, with and without blending and a scissor. The
    /// pixel is a picture like any other, and so of the one kind of texture that every picture is.
    /// </summary>
    public void WarmUp()
    {
        using var white = Pictures.RasterPixels.Allocate(1, 1);
        white.Bytes.Fill(0xff);
        var texture = TextureUpload.From(white);
        var pixel = new Rectangle(0, 0, 1, 1);
        foreach (var scissored in new[] { false, true })
        {
            SetScissor(scissored ? new ScissorRect(0, 0, 1, 1) : default);
            foreach (var blended in new[] { true, false })
            {
                blending.Set(blended);
                Raylib.DrawRectangleRec(pixel, Color.White);
                Raylib.DrawTexturePro(texture.Texture, texture.Whole, pixel, Vector2.Zero, 0, Color.White);
                font.Draw("あ", Vector2.Zero, 1, Color.White);
            }
        }
        // What raylib gathered is drawn before its texture goes.
        Rlgl.DrawRenderBatchActive();
        blending.Set(true);
        Raylib.EndScissorMode();
        texture.Unload();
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
        // Measured in canvas units, not screen pixels, so the breaks stay the same at any window
        // size.
        var lines = LineBreaker.Break(key.Text, key.Width, s => font.Measure(s, key.Size));
        layouts[key] = lines;
        return lines;
    }

    /// <summary>
    /// Ends the scissor in force before beginning another; a rectangle that is none leaves drawing
    /// unclipped.
    /// </summary>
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
        // An afterimage's strength replaces the colour's own alpha rather than multiplying it: 0.5
        // gives 128.
        var tint = ToColor(item.Afterimage > 0 ? image.Color with { A = (byte)MathF.Round(item.Afterimage * 255) } : image.Color);
        if (image.Picture is null)
        {
            blending.Set(tint.A < 255);
            Raylib.DrawRectangleRec(item.Screen, tint);
            return;
        }
        if (item.Picture is { } key && textures.ForDrawing(key, out var opaque) is { } texture)
        {
            // Blending can be off only when both the texture and the tint are opaque.
            blending.Set(!opaque || tint.A < 255);
            Raylib.DrawTexturePro(texture.Texture, texture.Whole, item.Screen, Vector2.Zero, 0, tint);
        }
    }

    // The photo keeps its shape, centred in the rectangle.
    private void DrawPhoto(Photo photo, DrawItem item)
    {
        if (photos?.For(photo) is not { } texture)
        {
            return;
        }
        // The smaller ratio fits both sides: a 400x300 photo in a 200x200 rectangle is scaled by
        // 0.5 to 200x150, with 25 left above and below.
        var scale = Math.Min(item.Screen.Width / texture.Width, item.Screen.Height / texture.Height);
        var (width, height) = (texture.Width * scale, texture.Height * scale);
        var place = new Rectangle(item.Screen.X + (item.Screen.Width - width) / 2, item.Screen.Y + (item.Screen.Height - height) / 2, width, height);
        Raylib.DrawTexturePro(texture.Texture, texture.Whole, place, Vector2.Zero, 0, Color.White);
    }

    private void DrawLabel(Label label, CanvasRect rect, CanvasView view)
    {
        var lines = Layout(label, rect.Width);
        // At size 40 a line takes 54, so three lines make a block of 162; centred in a height of
        // 200, it starts 19 below the top.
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
            // Half of the line's spare height goes above the text: 7 of the 14 at size 40.
            var y = top + index * lineHeight + (lineHeight - label.Size) / 2;
            // Everything up to here is in canvas units; position and size are scaled to the screen
            // only now, so layout and drawing agree.
            font.Draw(lines[index], new Vector2(view.OffsetX + left * view.Scale, view.OffsetY + y * view.Scale), label.Size * view.Scale, color);
        }
    }

    private static Color ToColor(Rgba c) => new(c.R, c.G, c.B, c.A);

    /// <summary>
    /// Only the slider art is made here; the texture cache, font and photos were handed in and are
    /// left alone.
    /// </summary>
    public void Dispose() => sliders.Dispose();
}
