using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>
/// Fades its object's image in, from clear to the image's own colour, by <see cref="speed"/> of opacity a frame:
/// the n-th frame it steps draws (n - 1) × speed. It counts frames, not seconds, and never starts over: hidden,
/// it keeps where it was, and shown again it goes on from there, so a finished fade comes back opaque at once.
/// The colour is taken when it starts; the image's own opacity is not kept.
/// </summary>
public sealed class Fade : Component
{
    private float alfa;

    /// <summary>Opacity added a frame: 0.03 reaches full opacity on the 35th frame.</summary>
    public float speed = 0.03f;

    private float red;
    private float green;
    private float blue;

    protected internal override void CheckScene(ISceneCheck scene)
    {
        if (gameObject.Image is null)
        {
            scene.Refuse(gameObject, "a Fade needs a picture or a colour on its own object to fade in");
        }
    }

    protected internal override void Start()
    {
        var colour = Image.Color;
        red = colour.R / 255f;
        green = colour.G / 255f;
        blue = colour.B / 255f;
    }

    protected internal override void Update()
    {
        Image.Color = Rgba.FromFloats(red, green, blue, alfa);
        alfa += speed;
    }

    private Image Image => gameObject.Image!;
}
