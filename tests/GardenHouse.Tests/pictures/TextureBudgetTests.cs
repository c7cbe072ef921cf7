/*
 * Checks the bookkeeping of TextureBudget with plain strings as keys and made-up frame numbers as
 * times; no texture is involved. Add and Shown record when a key was last on screen, OverLimit
 * names what should go, and TryLeastRecentlyShown finds one to take over. The budget only answers,
 * and the tests do not remove what it names.
 */
using GardenHouse.Desktop.Pictures;

namespace GardenHouse.Tests.Pictures;

public class TextureBudgetTests
{
    [Fact]
    public void PastItsBytesTheBudgetLetsGoTheLeastRecentlyShownFirst()
    {
        var budget = new TextureBudget<string>(limitBytes: 300);
        budget.Add("hall", 100, shownAt: 1);
        budget.Add("kitchen", 100, shownAt: 2);
        budget.Add("garden", 100, shownAt: 3);
        budget.Shown("hall", at: 4);
        // The total is now 450 of 300. Kitchen was last shown at 2, and without it 350 remain;
        // garden follows at 3 and leaves 250, which fits. Hall was added first but shown again at
        // 4, so it stays.
        budget.Add("loft", 150, shownAt: 5);

        Assert.Equal(new[] { "kitchen", "garden" }, budget.OverLimit(now: 5));
    }

    [Fact]
    public void WhatTheFrameShowsIsKeptEvenPastTheBudget()
    {
        var budget = new TextureBudget<string>(limitBytes: 100);
        budget.Add("wall", 80, shownAt: 7);
        budget.Add("overlay", 80, shownAt: 7);

        // Both were shown in the very frame asked about, so neither may go, although 160 bytes are
        // in use and the limit is 100.
        Assert.Empty(budget.OverLimit(now: 7));
        Assert.Equal(160, budget.UsedBytes);
    }

    [Fact]
    public void WithinTheBudgetNothingGoes()
    {
        var budget = new TextureBudget<string>(limitBytes: 1000);
        budget.Add("wall", 400, shownAt: 1);
        // Adding a key again replaces its entry: 400 bytes are counted, not 800.
        budget.Add("wall", 400, shownAt: 2);

        Assert.Empty(budget.OverLimit(now: 9));
        Assert.Equal(400, budget.UsedBytes);
    }

    // The texture to take over for a new picture: the least recently shown of those that fit, never one shown since.
    [Theory]
    [InlineData("wall", 9, "hall")]
    [InlineData("wall", 2, "hall")]
    [InlineData("wall", 1, null)]
    [InlineData("lamp", 9, "lamp-off")]
    [InlineData("door", 9, null)]
    public void TheTextureTakenOverIsTheLeastRecentlyShownThatFits(string kind, long now, string? expected)
    {
        var budget = new TextureBudget<string>(limitBytes: 1000);
        budget.Add("kitchen-wall", 100, shownAt: 3);
        budget.Add("hall-wall", 100, shownAt: 1);
        budget.Add("lamp-on", 10, shownAt: 5);
        budget.Add("lamp-off", 10, shownAt: 4);
        budget.Shown("lamp-on", at: 8);

        // A key fits by its beginning or its end, so "wall" finds both walls and "lamp" both
        // lamps. Only keys shown before now count: hall-wall, shown at 1, is found when now is 2
        // but not when now is 1.
        var found = budget.TryLeastRecentlyShown(now, key => key.StartsWith(kind, StringComparison.Ordinal) || key.EndsWith(kind, StringComparison.Ordinal), out var key);

        Assert.Equal(expected is not null, found);
        // The key is looked at only when one was found. The expected text is just a part of it,
        // "hall" for "hall-wall".
        if (expected is not null)
        {
            Assert.Contains(expected, key, StringComparison.Ordinal);
        }
    }
}
