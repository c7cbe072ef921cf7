// Renders SVG pictures to PNG exactly as the game rasterizes them, so that an artist sees what the player will see.
// Usage: svg-preview OUT.png WIDTH FILE.svg [OVERLAY.svg ...]   (overlays are drawn over the first picture, same size)
using SkiaSharp;
using Svg.Skia;

if (args.Length < 3 || !int.TryParse(args[1], out var width))
{
    Console.Error.WriteLine("usage: svg-preview OUT.png WIDTH FILE.svg [OVERLAY.svg ...]");
    return 2;
}
SKBitmap? bitmap = null;
SKCanvas? canvas = null;
foreach (var path in args.Skip(2))
{
    using var svg = new SKSvg();
    if (svg.Load(path) is null || svg.Picture is null)
    {
        Console.Error.WriteLine($"{path}: not a readable SVG");
        return 1;
    }
    var bounds = svg.Picture.CullRect;
    if (bitmap is null)
    {
        var height = (int)Math.Round(width * bounds.Height / bounds.Width);
        bitmap = new SKBitmap(width, height);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
    }
    canvas!.Save();
    canvas.Scale(bitmap.Width / bounds.Width, bitmap.Height / bounds.Height);
    canvas.DrawPicture(svg.Picture);
    canvas.Restore();
}
canvas!.Flush();
using var data = bitmap!.Encode(SKEncodedImageFormat.Png, 90);
File.WriteAllBytes(args[0], data.ToArray());
return 0;
