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
    private int wallNo = Wall_FRONT;
    private string myPlacementId = "rewardedVideo";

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
        // The reward may have been raised on the ad network's thread: read it as that thread left it.
        if (Volatile.Read(ref isRewarded))
        {
            isRewarded = false;
            OnRewardHandedOver();
        }
    }

    /// <summary>The placement the rewarded advertisement is requested for; kept for the advertising layer.</summary>
    internal string PlacementId => myPlacementId;

    internal int WallNumber => wallNo;
}
