using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>
/// A panel of lamps: a press moves that lamp to its next colour, wrapping to the first after the last, and shows
/// the picture of the new colour. An inert twin is just this; a live puzzle also watches for its solution.
/// </summary>
public abstract class LampPanel : Component
{
    public AudioClip se = null!;

    /// <summary>The lamps, lamp 1 first.</summary>
    public SceneObject[] buttonLamp = null!;

    /// <summary>Entry i is the picture of colour i; one list serves every lamp of the panel.</summary>
    public string[] buttonPicture = null!;

    private readonly int[] buttonColor;

    protected LampPanel(int lamps, int colours)
    {
        buttonColor = new int[lamps];
        ColourCount = colours;
    }

    public int LampCount => buttonColor.Length;

    public int ColourCount { get; }

    /// <summary>The colour each lamp holds now, lamp 1 first.</summary>
    public IReadOnlyList<int> Colours => buttonColor;

    protected internal override void Start()
    {
        Array.Fill(buttonColor, 0);
    }

    /// <summary>The body of every lamp's press handler, lamp counted from 1.</summary>
    protected void PushLamp(int lamp)
    {
        ChangeButtonColor(lamp - 1);
        PlayOneShot(se);
    }

    private protected virtual void AfterChange(IReadOnlyList<int> colours)
    {
    }

    private void ChangeButtonColor(int buttonNo)
    {
        buttonColor[buttonNo]++;
        if (buttonColor[buttonNo] >= ColourCount)
        {
            buttonColor[buttonNo] = 0;
        }
        var lamp = buttonLamp[buttonNo];
        lamp.Image ??= new Image(buttonPicture, 0, Rgba.White);
        lamp.Image.Pictures = buttonPicture;
        lamp.Image.Index = buttonColor[buttonNo];
        AfterChange(buttonColor);
    }
}
