using GardenHouse.Platform;

namespace GardenHouse.Services;

/// <summary>
/// The settings panel's switches: full screen, the colour aid and the language. Each press changes the player's
/// setting, which is kept at once; the switches show the settings as they are, whoever changed them (F11 too).
/// </summary>
public sealed class SettingsOption : Component
{
    public AudioClip se = null!;
    public SceneObject FullscreenSwitch = null!;
    public SceneObject FullscreenOn = null!;
    public SceneObject FullscreenOff = null!;
    public SceneObject ColourAidSwitch = null!;
    public SceneObject ColourAidOn = null!;
    public SceneObject ColourAidOff = null!;
    public SceneObject Japanese = null!;
    public SceneObject English = null!;

    private IGameSettings Settings => Engine.Settings;

    public void PushButtonFullscreen()
    {
        Settings.Fullscreen = !Settings.Fullscreen;
        Pressed();
    }

    public void PushButtonColourAid()
    {
        Settings.ColourAid = !Settings.ColourAid;
        Pressed();
    }

    public void PushButtonJapanese() => Choose(Languages.Japanese);

    public void PushButtonEnglish() => Choose(Languages.English);

    protected internal override void Start() => Show();

    // Only while the panel is on screen: F11 may switch full screen under it.
    protected internal override void Update() => Show();

    private void Choose(string language)
    {
        if (Settings.Language == language)
        {
            return;
        }
        Settings.Language = language;
        Pressed();
    }

    private void Pressed()
    {
        Show();
        PlayOneShot(se);
    }

    private void Show()
    {
        ShowSwitch(FullscreenSwitch, FullscreenOn, FullscreenOff, Settings.Fullscreen);
        ShowSwitch(ColourAidSwitch, ColourAidOn, ColourAidOff, Settings.ColourAid);
        ShowChoice(Japanese, Settings.Language == Languages.Japanese);
        ShowChoice(English, Settings.Language == Languages.English);
    }

    private static void ShowSwitch(SceneObject button, SceneObject on, SceneObject off, bool value)
    {
        ShowChoice(button, value);
        on.SetActive(value);
        off.SetActive(!value);
    }

    private static void ShowChoice(SceneObject button, bool chosen)
    {
        if (button.Image is { } image)
        {
            image.Index = chosen ? 1 : 0;
        }
    }
}
