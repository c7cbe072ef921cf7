namespace GardenHouse.Desktop.Window;

/// <summary>
/// Gives the clear pixels along a picture's edges the colour of the drawing beside them. The window draws a
/// picture at a size a fraction of a pixel off its texture's, and the texture filter then mixes each edge pixel
/// with its clear neighbour: a clear pixel left black darkens the edge, which shows as a faint line wherever an
/// after-state's clear part meets its drawn part over a plain wall. The alpha stays as it is.
/// </summary>
public static class EdgeBleed
{
    /// <summary>Straight-alpha RGBA pixels, changed in place.</summary>
    public static unsafe void Apply(byte* pixels, int width, int height, int rowBytes)
    {
        for (var y = 0; y < height; y++)
        {
            var row = pixels + (long)y * rowBytes;
            for (var x = 0; x < width; x++)
            {
                var pixel = row + x * 4;
                if (pixel[3] != 0)
                {
                    continue;
                }
                int r = 0, g = 0, b = 0, weight = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    var ny = y + dy;
                    if (ny < 0 || ny >= height)
                    {
                        continue;
                    }
                    var neighbours = pixels + (long)ny * rowBytes;
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        if (nx < 0 || nx >= width)
                        {
                            continue;
                        }
                        var other = neighbours + nx * 4;
                        int alpha = other[3];
                        // Only drawn pixels lend their colour, and no pixel changed here is drawn, so the order of the walk does not matter.
                        r += other[0] * alpha;
                        g += other[1] * alpha;
                        b += other[2] * alpha;
                        weight += alpha;
                    }
                }
                if (weight > 0)
                {
                    pixel[0] = (byte)(r / weight);
                    pixel[1] = (byte)(g / weight);
                    pixel[2] = (byte)(b / weight);
                }
            }
        }
    }
}
