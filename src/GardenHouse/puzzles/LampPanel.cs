using GardenHouse.Platform;

namespace GardenHouse.Puzzles;

/// <summary>
/// A panel of lamps: a press moves that lamp to its next colour, wrapping to the first after the last, and shows
/// the picture of the new colour. An inert twin is just this; a live puzzle also watches for its solution.
/// <para>
/// The press handlers of lamps 1 to 15, the most any panel has, are declared here once for every lock and twin;
/// a panel answers those of its own lamps, and the scene check refuses a button bound to a lamp it does not have.
/// </para>
/// </summary>
public abstract class LampPanel : Component
{
    private const string LampHandler = "PushButtonLamp";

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

    public void PushButtonLamp1() => PushLamp(1);

    public void PushButtonLamp2() => PushLamp(2);

    public void PushButtonLamp3() => PushLamp(3);

    public void PushButtonLamp4() => PushLamp(4);

    public void PushButtonLamp5() => PushLamp(5);

    public void PushButtonLamp6() => PushLamp(6);

    public void PushButtonLamp7() => PushLamp(7);

    public void PushButtonLamp8() => PushLamp(8);

    public void PushButtonLamp9() => PushLamp(9);

    public void PushButtonLamp10() => PushLamp(10);

    public void PushButtonLamp11() => PushLamp(11);

    public void PushButtonLamp12() => PushLamp(12);

    public void PushButtonLamp13() => PushLamp(13);

    public void PushButtonLamp14() => PushLamp(14);

    public void PushButtonLamp15() => PushLamp(15);

    /// <summary>The scene gives the panel as many lamps as it has, one picture per colour, and no button a lamp beyond them.</summary>
    protected internal override void CheckScene(ISceneCheck scene)
    {
        if (buttonLamp.Length != LampCount)
        {
            scene.Refuse(gameObject, $"buttonLamp lists {buttonLamp.Length} lamps; the panel has {LampCount}");
        }
        if (buttonPicture.Length != ColourCount)
        {
            scene.Refuse(gameObject, $"buttonPicture lists {buttonPicture.Length} pictures; the panel has {ColourCount} colours");
        }
        var prefix = $"{ControllerName}.{LampHandler}";
        foreach (var button in scene.Objects.Where(o => o.Button is not null))
        {
            foreach (var call in button.Button!.Calls.Where(c => c.Text.StartsWith(prefix, StringComparison.Ordinal)))
            {
                if (!int.TryParse(call.Text[prefix.Length..], out var lamp) || lamp > LampCount)
                {
                    scene.Refuse(button, $"call '{call}': the panel has lamps 1 to {LampCount} only");
                }
            }
        }
    }

    /// <summary>The body of every lamp's press handler, lamp counted from 1.</summary>
    private void PushLamp(int lamp)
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
