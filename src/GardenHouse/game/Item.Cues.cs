using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>The controller's clips: se for an item coming into a slot, se1 select, se2 inspect, se3 close or go back, se4 the common use cue, se10 opening a panel; the others belong to single uses.</summary>
public sealed partial class Item
{
    public AudioClip se = null!;
    public AudioClip se1 = null!;
    public AudioClip se2 = null!;
    public AudioClip se3 = null!;
    public AudioClip se4 = null!;
    public AudioClip se5 = null!;
    public AudioClip se6 = null!;
    public AudioClip se7 = null!;
    public AudioClip se8 = null!;
    public AudioClip se9 = null!;
    public AudioClip se10 = null!;
    public AudioClip se11 = null!;
    public AudioClip se12 = null!;
    public AudioClip se13 = null!;
    public AudioClip se14 = null!;
    public AudioClip se15 = null!;
    public AudioClip se16 = null!;
    public AudioClip se17 = null!;
    public AudioClip se18 = null!;
    public AudioClip se19 = null!;
    public AudioClip se20 = null!;
    public AudioClip se21 = null!;
    public AudioClip se22 = null!;
    public AudioClip se23 = null!;
    public AudioClip se24 = null!;
    public AudioClip se25 = null!;
    public AudioClip se26 = null!;
    public AudioClip se27 = null!;
    public AudioClip se28 = null!;
    public AudioClip se29 = null!;
    public AudioClip se30 = null!;
    public AudioClip se31 = null!;
    public AudioClip se32 = null!;
    public AudioClip se33 = null!;
    public AudioClip se34 = null!;
}
