using GardenHouse.Tests.Support;

namespace GardenHouse.Tests.Items;

/// <summary>
/// The bucket of water on the chain and the screwdriver's second use on the platform, in either order: the greenhouse
/// and the shutter's pier show both changes, in play and after a continue, and the platform's close-up is no longer
/// reachable from the pier.
/// </summary>
public class GreenhouseOrderTests
{
    /// <summary>The objects each order leaves shown in play; the first use's own picture lies under the pair.</summary>
    public static TheoryData<bool, string[], string[]> Orders => new()
    {
        { true, new[] { "SyataOp", "OnSyaOp", "OnDaiOp", "OnsituKan", "KanyouKan", "DaiIdo" }, new[] { "SyaDaiEmp" } },
        { false, new[] { "SyataOp", "SyaDaiEmp", "OnDaiOp", "OnsituKan", "KanyouKan", "DaiIdo" }, new[] { "OnSyaOp" } },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void BothOrdersEndWithBothChangesShownAboveWhatTheFirstShowed(bool bucketFirst, string[] shown, string[] notShown)
    {
        using var game = ScrewdriverTests.WithTheScrewdriver();
        ScrewdriverTests.TakeTheCasters(game);
        game.Item.PushButtonOkeGet();
        BucketTests.MakeTheBucketOfWater(game);

        if (bucketFirst)
        {
            HangTheBucket(game);
            game.Do("expect visible OnSyaOp", "expect hidden OnsituKan");
            FixThePlatform(game);
        }
        else
        {
            FixThePlatform(game);
            game.Do("expect visible SyaDaiEmp", "expect hidden KanyouKan");
            HangTheBucket(game);
        }

        Assert.All(shown, name => Assert.True(game.Scene.Get(name).ActiveSelf, $"{name} should be shown"));
        Assert.All(notShown, name => Assert.False(game.Scene.Get(name).ActiveSelf, $"{name} should not be shown"));
        AssertThePairLiesOnTop(game);

        game.Do("relaunch", "click Title.Continue", "wait 4", "expect hidden Title");

        Assert.All(new[] { "SyataOp", "OnsituKan", "KanyouKan", "DaiIdo", "KanyouOp" }, name => Assert.True(game.Scene.Get(name).ActiveSelf, $"{name} should be shown again"));
        AssertThePairLiesOnTop(game);
        game.GoTo("SyaDai");
        Assert.False(game.Try("press Move.PushButtonDaiNezi").Ok);
        game.Do("press Move.PushButtonKanyou", "expect wall PushButtonKanyou");
    }

    [Theory]
    [InlineData("SyaDaiEmp")]
    [InlineData("KanyouKan")]
    public void OnceThePlatformHasGoneThePierNoLongerLeadsToIt(string shown)
    {
        using var game = new TestGame();
        game.StartNewGame();
        game.GoTo("SyaDai");
        game.Do("press Move.PushButtonDaiNezi", "press Move.PushButtonSyaDai");

        game.Do($"show {shown}");

        var press = game.Try("press Move.PushButtonDaiNezi");
        Assert.False(press.Ok);
        Assert.Contains($"{shown}.Guard", press.Error);
    }

    private static void HangTheBucket(TestGame game)
    {
        game.Item.PushButtonOkeWS();
        game.Item.PushButtonOkeWOn();
        game.Do("wait 4.6");
    }

    private static void FixThePlatform(TestGame game)
    {
        game.Item.PushButtonCasterS();
        game.Item.PushButtonCasterOn();
        game.Item.PushButtonDriverS();
        game.Item.PushButtonDriverTOn();
        game.Do("wait 6.1");
    }

    /// <summary>The pictures of both changes are drawn after (above) those of either one alone, on both walls.</summary>
    private static void AssertThePairLiesOnTop(TestGame game)
    {
        var order = game.Scene.Get("panelWalls").SelfAndDescendants().Select(o => o.Name).ToList();
        foreach (var (pair, under) in new[] { ("OnsituKan", "OnSyaOp"), ("OnsituKan", "OnDaiOp"), ("KanyouKan", "SyataOp"), ("KanyouKan", "SyaDaiEmp") })
        {
            Assert.True(order.IndexOf(pair) > order.IndexOf(under), $"{pair} should be drawn above {under}");
        }
    }
}
