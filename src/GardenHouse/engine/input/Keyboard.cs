using GardenHouse.Platform;

namespace GardenHouse.Engine.Input;

/// <summary>
/// The keyboard as a player uses it, the same in the window and in a script: every key acts through a click that
/// the hit test lets through, at the place a mouse would click. Escape, the arrows and the number keys press the
/// object on screen that the scene marks with the key; Tab and Shift+Tab move the focus through what a click can
/// reach, Enter presses it, and with a slider focused the left and right arrows move the slider. Holding Space
/// shows what a click can reach.
/// </summary>
public sealed class Keyboard
{
    public const string Tab = "tab";
    public const string ShiftTab = "shift+tab";
    public const string Enter = "enter";
    public const string Left = "left";
    public const string Right = "right";

    /// <summary>A slider moves by this part of its range on each press of an arrow.</summary>
    public const float SliderStep = 0.05f;

    /// <summary>Every key the keyboard acts on, as scripts name them.</summary>
    public static readonly IReadOnlyList<string> Keys = SceneObject.Keys.Concat(new[] { Tab, ShiftTab, Enter }).ToArray();

    private readonly GameRuntime runtime;

    public Keyboard(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    public KeyboardFocus Focus { get; } = new();

    /// <summary>Whether Space is held: the window outlines everything a click can reach.</summary>
    public bool Revealing { get; set; }

    /// <summary>Presses a key of <see cref="Keys"/>; returns what its click hit, or null when it clicked nothing.</summary>
    public SceneObject? Press(string key)
    {
        var scene = runtime.Scene;
        switch (key)
        {
            case Tab:
            case ShiftTab:
                Focus.Move(scene, backwards: key == ShiftTab);
                return null;
            case Enter:
                return Focus.Current(scene) is { Button: not null } button ? runtime.Click(Center(button)) : null;
            case Left or Right when Focus.Current(scene) is { Slider: { } slider }:
                slider.SetFraction(slider.Fraction + (key == Left ? -SliderStep : SliderStep));
                return null;
            default:
                if (!SceneObject.Keys.Contains(key))
                {
                    throw new ArgumentException($"no key '{key}' (keys: {string.Join(", ", Keys)})", nameof(key));
                }
                return runtime.PressKey(key);
        }
    }

    private System.Numerics.Vector2 Center(SceneObject o) => Placement.VisibleRect(o, new CanvasRect(0, 0, runtime.Scene.CanvasWidth, runtime.Scene.CanvasHeight)).Center;
}
