using System.Reflection;
using GardenHouse.Platform;

namespace GardenHouse.Game;

/// <summary>
/// The game controller: the whole state of a play-through lives in its fields. Its parts are split by concern
/// into the files Item.*.cs: flags, title, load and restore, menus, cues.
/// </summary>
public sealed partial class Item : Component
{
    public const int Wall_FRONT = 1;

    private static readonly FieldInfo[] ProgressFlags = typeof(Item)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("doesHave", StringComparison.Ordinal))
        .ToArray();

    public int i;
    private bool isRewarded;

    // Part of the controller's state as the game declares it, though no logic reads them: the wall number the
    // start step resets, and the placement the rewarded advertisement was named for.
#pragma warning disable CS0414
    private int wallNo = Wall_FRONT;
    private string myPlacementId = "rewardedVideo";
#pragma warning restore CS0414

    /// <summary>Every doesHave… flag of the controller, for the start step's reset and for inspection.</summary>
    public static IReadOnlyList<FieldInfo> Flags => ProgressFlags;

    protected internal override void Start()
    {
        RequestRewardAd();
        foreach (var flag in ProgressFlags)
        {
            flag.SetValue(this, false);
        }
        wallNo = Wall_FRONT;
    }

    protected internal override void Update()
    {
        // The reward is raised on the ad network's thread: taking it and clearing it is one step, so a reward
        // raised while the last one is being taken is not lost.
        if (Interlocked.Exchange(ref isRewarded, false))
        {
            OnRewardHandedOver();
        }
    }
}
