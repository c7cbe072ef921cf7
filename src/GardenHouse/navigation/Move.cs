/*
 * Turns the arrival on a wall into button changes and a sound, and moves the view panel to a
 * wall's position. Display looks the position up in WallTable by display operation, while Arrive
 * looks the wall up by name, so the two must be given the same wall for picture and buttons to
 * agree. Arrive applies one step in the wall tree or one turn between main walls, relying on the
 * visibility left by the previous arrival.
 */
using System.Numerics;
using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Navigation;

/// <summary>
/// The navigation controller: shows a wall by moving the view panel, and keeps exactly the arrows of a main wall,
/// or the back button of a close-up's parent, on screen. It keeps no state but the buttons' visibility.
/// </summary>
public sealed partial class Move : Component
{
    public const int Wall_FRONT = 1;

    private static readonly IReadOnlyDictionary<string, string[]> Arrows = new Dictionary<string, string[]>
    {
        ["Front"] = new[] { nameof(FRight), nameof(FLeft) },
        ["Left"] = new[] { nameof(LRight), nameof(LLeft) },
        ["Back"] = new[] { nameof(BRight), nameof(BLeft) },
        ["Right"] = new[] { nameof(RRight), nameof(RLeft) },
    };

    /// <summary>
    /// Maps field names to fields, so the button names in WallTable can be resolved as strings.
    /// Renaming a button field without changing its table row makes the lookup in Button throw.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, FieldInfo> ButtonFields =
        typeof(Move).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(SceneObject) && f.Name != nameof(panelWalls))
            .ToDictionary(f => f.Name, StringComparer.Ordinal);

    public AudioClip se = null!;
    public AudioClip se1 = null!;
    public SceneObject panelWalls = null!;
    public int wallNo;
    public SceneObject FrontDown = null!;
    public SceneObject FRight = null!;
    public SceneObject FLeft = null!;
    public SceneObject KitchnD = null!;
    public SceneObject GenkanD = null!;
    public SceneObject KobiHatoD = null!;
    public SceneObject KukiD = null!;
    public SceneObject ReikonD = null!;
    public SceneObject ReizouD = null!;
    public SceneObject GDoorD = null!;
    public SceneObject HikoD = null!;
    public SceneObject LeftDown = null!;
    public SceneObject LRight = null!;
    public SceneObject LLeft = null!;
    public SceneObject DenKeyD = null!;
    public SceneObject TreeD = null!;
    public SceneObject WhiteTD = null!;
    public SceneObject DenD = null!;
    public SceneObject MukouD = null!;
    public SceneObject TakaD = null!;
    public SceneObject MBoxD = null!;
    public SceneObject BackDown = null!;
    public SceneObject BRight = null!;
    public SceneObject BLeft = null!;
    public SceneObject KouguD = null!;
    public SceneObject RofuD = null!;
    public SceneObject RofuKD = null!;
    public SceneObject IsuD = null!;
    public SceneObject ConsenD = null!;
    public SceneObject RightDown = null!;
    public SceneObject RRight = null!;
    public SceneObject RLeft = null!;
    public SceneObject ChestTanD = null!;
    public SceneObject OnsituD = null!;
    public SceneObject SyaDaiD = null!;
    public SceneObject KanyouD = null!;
    public SceneObject DanMTanD = null!;
    public SceneObject MikisaD = null!;
    public SceneObject SouganD = null!;

    protected internal override void Start()
    {
        wallNo = Wall_FRONT;
    }

    private void Display(string displayOperation)
    {
        // The match is exact, since "DisplayWall" (Kitchn) is a prefix of all the others; an
        // unknown operation makes First throw.
        panelWalls.LocalPosition = WallTable.All.First(w => w.DisplayOperation == displayOperation).Position;
    }

    /// <summary>The visibility changes and the cue of arriving on a wall, by the one rule of its kind of wall.</summary>
    private void Arrive(string wallName)
    {
        var wall = WallTable.Get(wallName);
        if (wall.IsMain)
        {
            Button(wall.BackButton!).Hide();
            Arrows[wall.Name].ToList().ForEach(arrow => Button(arrow).Show());
            // Only the two adjacent walls' arrows are hidden. Arriving on Front hides those of
            // Left and Right but leaves BRight and BLeft as they were, which suffices when turning
            // one wall at a time.
            var neighbours = wall.Name is "Front" or "Back" ? new[] { "Left", "Right" } : new[] { "Front", "Back" };
            foreach (var arrow in neighbours.SelectMany(n => Arrows[n]))
            {
                Button(arrow).Hide();
            }
        }
        else
        {
            var parent = WallTable.Get(wall.Parent!);
            if (parent.IsMain)
            {
                Button(parent.BackButton!).Show();
                Arrows[parent.Name].ToList().ForEach(arrow => Button(arrow).Hide());
            }
            else
            {
                // Going from Hato to HatoKuki hides KobiHatoD and shows KukiD, so only the button
                // leading one level up remains.
                Button(WallTable.Get(parent.Parent!).BackButton!).Hide();
                Button(parent.BackButton!).Show();
            }
            // Matters on the way back: returning from HatoKuki to Hato must hide KukiD, which was
            // shown for the close-up. Walls without close-ups own no button.
            if (wall.BackButton is { } own)
            {
                Button(own).Hide();
            }
        }
        // The wall arrived at decides the cue, so going back from Hiko to GDoor plays se.
        PlayOneShot(wall.Outdoor ? se1 : se);
    }

    private SceneObject Button(string field) => (SceneObject)ButtonFields[field].GetValue(this)!;
}
