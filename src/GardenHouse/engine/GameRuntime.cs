using System.Numerics;
using GardenHouse.Engine.Input;
using GardenHouse.Engine.Loading;
using GardenHouse.Platform;

namespace GardenHouse.Engine;

/// <summary>
/// The engine: it loads the scene, runs the frame loop (component starts, timed steps, per-frame steps, scene loads),
/// delivers clicks and the application's pause and resume, and plays sounds. Time only moves when a frame is run,
/// so the same game runs on the real clock in the window and on a virtual clock headless.
/// </summary>
public sealed class GameRuntime : IEngine, IAdStage
{
    public const string FirstScene = "House";

    private readonly GameServices services;
    private readonly List<string> cues = new();
    private readonly List<Component> pendingStarts = new();
    private readonly HashSet<string> playingMusic = new(StringComparer.Ordinal);
    private readonly List<SceneObject> overlays = new();
    private readonly List<Component> stepping = new();
    private Scheduler scheduler = new();
    private RoutineRunner routines = new();
    private Scene? scene;
    private Afterimages? afterimages;
    private string? sceneToLoad;
    private SceneDefinition? definition;

    public GameRuntime(GameServices services)
    {
        this.services = services;
        Mixer = new AudioMixer(new Dictionary<string, float>());
        Keyboard = new Keyboard(this);
    }

    /// <summary>The keys: what they press, the focus, and whether Space is held.</summary>
    public Keyboard Keyboard { get; }

    public double Time { get; private set; }
    public ISaveStore SaveStore => services.SaveStore;
    public IGameLog Log => services.Log;
    public GameLog GameLog => services.Log;
    public AudioMixer Mixer { get; private set; }
    public IAdNetwork Ads => services.Ads;
    public IReviewService Reviews => services.Reviews;
    public ISoundBank Sounds => services.Sounds;
    public IGameSettings Settings => services.Settings;
    public IPhotoAlbum Photos => services.Photos;
    public ICamera? Camera => services.Camera;
    public Scene Scene => scene ?? throw new InvalidOperationException("No scene is loaded");
    public Scheduler Scheduler => scheduler;
    public RoutineRunner Routines => routines;
    public bool IsPaused { get; private set; }
    public long Frames { get; private set; }

    public event Action? FrameEnded;

    public Vector2 CanvasSize => definition is null ? Vector2.Zero : new Vector2(definition.CanvasWidth, definition.CanvasHeight);

    /// <summary>
    /// Loads the first scene, from <paramref name="readAhead"/> when its files were read already (while the window
    /// opened); throws <see cref="SceneException"/> when its files are wrong.
    /// </summary>
    public void Boot(SceneDefinition? readAhead = null)
    {
        definition = readAhead ?? SceneReader.Read(services.AssetsRoot, FirstScene);
        (services.Ads as IStagedAdNetwork)?.Connect(this);
        (services.Reviews as IStagedReviewService)?.Connect(this);
        Mixer = new AudioMixer(definition.Mixer);
        Mixer.ParameterChanged += OnMixerChanged;
        Settings.Changed += OnSettingChanged;
        // The music stays as loud as the player last set it, launch after launch.
        if (Settings.MusicVolume is { } kept)
        {
            Mixer.SetFloat(AudioMixer.MusicVolume, kept);
        }
        if (Mixer.TryGetFloat(AudioMixer.MusicVolume, out var volume))
        {
            services.Audio.SetMusicGain(volume);
        }
        LoadNow(FirstScene);
    }

    public void Schedule(Component owner, string methodName, float delaySeconds) =>
        scheduler.Schedule(owner, methodName, Time + delaySeconds);

    public void StartRoutine(Component owner, string name, IEnumerator<PendingOperation?> routine) =>
        routines.Start(owner, name, routine, Frames);

    public void PlayOneShot(AudioClip clip)
    {
        cues.Add(clip.Cue);
        if (clip.Samples is { } samples)
        {
            services.Audio.PlayOneShot(samples);
        }
    }

    public void LoadScene(string sceneName) => sceneToLoad = sceneName;

    /// <summary>
    /// One frame: time moves on, new components start, due steps run, routines whose operation is done resume,
    /// shown components step, a requested scene loads.
    /// </summary>
    public void Frame(double seconds)
    {
        Time += seconds;
        Frames++;
        RunPendingStarts();
        scheduler.RunDue(Time);
        routines.ResumeReady(Frames);
        // Taken before any of them runs, as a step may show or hide objects; the list is reused, so that a frame
        // in which nothing happens allocates nothing.
        CollectStepping();
        for (var index = 0; index < stepping.Count; index++)
        {
            stepping[index].Update();
        }
        stepping.Clear();
        afterimages?.Step();
        FrameEnded?.Invoke();
        if (sceneToLoad is { } name)
        {
            sceneToLoad = null;
            LoadNow(name);
        }
    }

    private void CollectStepping()
    {
        stepping.Clear();
        var objects = Scene.Objects;
        for (var index = 0; index < objects.Count; index++)
        {
            var components = objects[index].Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c].HasStarted && components[c].gameObject.ActiveInHierarchy)
                {
                    stepping.Add(components[c]);
                }
            }
        }
    }

    /// <summary>A click at a canvas point: the topmost target there gets it. Returns what was hit, or null.</summary>
    public SceneObject? Click(Vector2 point)
    {
        var hit = HitTester.TopmostAt(Scene, point);
        if (hit?.Slider is { } slider)
        {
            var rect = Placement.Rect(hit);
            slider.SetFraction((point.X - rect.X) / rect.Width);
        }
        hit?.Button?.Click();
        return hit;
    }

    /// <summary>The objects the advertising network put on the stage, in the order they are drawn, above the scene's own.</summary>
    public IReadOnlyList<SceneObject> Overlays => overlays;

    /// <summary>
    /// A key of the scene (<see cref="SceneObject.Keys"/>): a click at the centre of the topmost object on screen
    /// that answers to the key, when that click reaches the object or something inside it, through the same hit
    /// test as the mouse. Returns what was hit, or null when no such object is on screen.
    /// </summary>
    public SceneObject? PressKey(string key) => FindKey(key) is { } found ? Click(found.At) : null;

    /// <summary>What <see cref="PressKey"/> would click now: the object marked with the key, or the button inside it; null for nothing.</summary>
    public SceneObject? KeyTarget(string key) => FindKey(key)?.Hit;

    private (Vector2 At, SceneObject Hit)? FindKey(string key)
    {
        var canvas = new CanvasRect(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        var objects = Scene.Objects;
        for (var index = objects.Count - 1; index >= 0; index--)
        {
            var candidate = objects[index];
            if (candidate.Key != key || !candidate.ActiveInHierarchy)
            {
                continue;
            }
            var visible = Placement.VisibleRect(candidate, canvas);
            if (visible.IsEmpty)
            {
                continue;
            }
            var hit = HitTester.TopmostAt(Scene, visible.Center);
            if (hit?.Button is not null && IsSelfOrInside(hit, candidate))
            {
                return (visible.Center, hit);
            }
        }
        return null;
    }

    private static bool IsSelfOrInside(SceneObject node, SceneObject container)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == container)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The advertising network's own objects: above the scene's, and carried over to every scene loaded after.</summary>
    public void AddOverlay(SceneObject overlay)
    {
        overlays.Add(overlay);
        if (scene is not null)
        {
            scene.Root.AddChild(overlay);
            scene.Refresh();
            ShowChoices();
        }
    }

    public void RemoveOverlay(SceneObject overlay)
    {
        if (overlays.Remove(overlay) && scene is not null)
        {
            overlay.Detach();
            scene.Refresh();
        }
    }

    /// <summary>The application goes to the background (true) or comes back (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }
        IsPaused = paused;
        // Like the per-frame step, the notification goes to the components that are on screen.
        foreach (var component in Scene.Components.Where(c => c.HasStarted && c.gameObject.ActiveInHierarchy).ToList())
        {
            component.OnApplicationPause(paused);
        }
    }

    /// <summary>The cues played since the last call, as "Controller.clip".</summary>
    public IReadOnlyList<string> TakeCues()
    {
        var taken = cues.ToList();
        cues.Clear();
        return taken;
    }

    private void LoadNow(string name)
    {
        if (name != FirstScene)
        {
            throw new InvalidOperationException($"The game has one scene, '{FirstScene}'; '{name}' was asked for");
        }
        var survivors = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        if (scene is not null)
        {
            scene.Root.DetachListener(OnActiveChanged);
            foreach (var kept in scene.Root.Children.Where(o => o.KeepAcrossReload).ToList())
            {
                kept.Detach();
                survivors[kept.Name] = kept;
            }
            foreach (var music in playingMusic.Where(key => !survivors.Values.Any(s => s.SelfAndDescendants().Any(o => o.Name == key))).ToList())
            {
                services.Audio.StopMusic(music);
                playingMusic.Remove(music);
            }
        }
        scheduler = new Scheduler();
        routines.Discard();
        pendingStarts.Clear();
        var built = SceneBuilder.Build(definition!, services.Types, Path.Combine(services.AssetsRoot, "pictures"), services.Sounds, Mixer, survivors);
        scene = built;
        foreach (var overlay in overlays)
        {
            built.Root.AddChild(overlay);
        }
        built.Refresh();
        ShowChoices();
        afterimages = new Afterimages(built);
        foreach (var component in built.Components.Where(c => !c.HasStarted))
        {
            component.Connect(this);
        }
        built.Root.AttachListener(OnActiveChanged);
        foreach (var component in built.Components.Where(c => !c.HasStarted && c.gameObject.ActiveInHierarchy))
        {
            pendingStarts.Add(component);
        }
        RunPendingStarts();
        UpdateMusic();
    }

    private void OnSettingChanged(string setting)
    {
        if (setting is SettingNames.ColourAid or SettingNames.Language)
        {
            ShowChoices();
        }
    }

    /// <summary>
    /// The player's settings on the stage, at once: with the colour aid on, its marked pictures in place of the plain
    /// ones; every label, the overlays' too, in the chosen language.
    /// </summary>
    private void ShowChoices()
    {
        if (scene is null)
        {
            return;
        }
        scene.Alternatives.Switch(SettingNames.ColourAid, Settings.ColourAid);
        var language = Settings.Language;
        var objects = scene.Objects;
        for (var index = 0; index < objects.Count; index++)
        {
            if (objects[index].Label is { } label)
            {
                label.Language = language;
            }
        }
    }

    private void RunPendingStarts()
    {
        while (pendingStarts.Count > 0)
        {
            var starting = pendingStarts[0];
            pendingStarts.RemoveAt(0);
            if (!starting.HasStarted)
            {
                starting.HasStarted = true;
                starting.Start();
            }
        }
    }

    private void OnActiveChanged(SceneObject changed)
    {
        if (changed.ActiveInHierarchy)
        {
            foreach (var node in changed.SelfAndDescendants().Where(n => n.ActiveInHierarchy))
            {
                pendingStarts.AddRange(node.Components.Where(c => !c.HasStarted && !pendingStarts.Contains(c)));
            }
        }
        if (changed.SelfAndDescendants().Any(n => n.Music is not null))
        {
            UpdateMusic();
        }
    }

    private void UpdateMusic()
    {
        foreach (var node in Scene.Objects.Where(o => o.Music is not null))
        {
            var shouldPlay = node.ActiveInHierarchy;
            if (shouldPlay && playingMusic.Add(node.Name) && services.Sounds.Find(node.Music!) is { } tune)
            {
                services.Audio.StartMusic(node.Name, tune);
            }
            else if (!shouldPlay && playingMusic.Remove(node.Name))
            {
                services.Audio.StopMusic(node.Name);
            }
        }
    }

    private void OnMixerChanged(string parameter, float value)
    {
        if (parameter == AudioMixer.MusicVolume)
        {
            services.Audio.SetMusicGain(Math.Clamp(value, 0, 1));
            if (!float.IsNaN(value))
            {
                Settings.MusicVolume = Math.Clamp(value, 0, 1);
            }
        }
    }

    /// <summary>Music objects now playing, by object name.</summary>
    public IReadOnlyCollection<string> PlayingMusic => playingMusic;
}
