using GardenHouse.Engine;
using GardenHouse.Platform;
using Raylib_cs;

namespace GardenHouse.Desktop.Window;

/// <summary>
/// The photo memo's camera: draws the area (the view) and what lies on it, without anything above it (the arrows,
/// the buttons, the keyboard's outlines), into a picture of its size on screen, with the pictures the window
/// already holds at that size, and gives it as a PNG. A picture larger than the memo could use is made smaller.
/// </summary>
internal sealed class WindowCamera : ICamera
{
    private const int LongestSide = 1600;

    private static readonly Color Backdrop = new(0x1c, 0x14, 0x10, 0xff);

    private readonly Func<Scene> scene;
    private readonly Func<CanvasView> view;
    private readonly SvgTextureCache textures;
    private readonly SceneRenderer renderer;
    private readonly FramePlan plan = new();

    public WindowCamera(Func<Scene> scene, Func<CanvasView> view, SvgTextureCache textures, SceneRenderer renderer)
    {
        this.scene = scene;
        this.view = view;
        this.textures = textures;
        this.renderer = renderer;
    }

    public unsafe byte[]? Photograph(SceneObject area)
    {
        var onScreen = view();
        var scene = this.scene();
        var screen = onScreen.ToScreen(Placement.VisibleRect(area, new CanvasRect(0, 0, scene.CanvasWidth, scene.CanvasHeight)));
        var (width, height) = ((int)MathF.Round(screen.Width), (int)MathF.Round(screen.Height));
        if (width <= 0 || height <= 0)
        {
            return null;
        }
        // The same scale as on screen, so that every picture is one the window has made already.
        var photoView = onScreen with { OffsetX = onScreen.OffsetX - screen.X, OffsetY = onScreen.OffsetY - screen.Y };
        plan.BuildOf(scene, area, photoView, textures);
        var target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Backdrop);
            renderer.Draw(plan, photoView);
            Raylib.EndTextureMode();
            var image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // A render texture lies upside down.
                Raylib.ImageFlipVertical(ref image);
                var longest = Math.Max(width, height);
                if (longest > LongestSide)
                {
                    Raylib.ImageResize(ref image, width * LongestSide / longest, height * LongestSide / longest);
                }
                return Png(image);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    private static unsafe byte[]? Png(Raylib_cs.Image image)
    {
        var size = 0;
        var type = ".png"u8;
        byte* data;
        fixed (byte* name = type)
        {
            // The extension as a C string: the literal carries its own terminating zero.
            data = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)name, &size);
        }
        if (data is null || size <= 0)
        {
            return null;
        }
        try
        {
            return new ReadOnlySpan<byte>(data, size).ToArray();
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }
}
