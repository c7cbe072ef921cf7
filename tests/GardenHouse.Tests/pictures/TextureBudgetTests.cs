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
        budget.Add("loft", 150, shownAt: 5);

        Assert.Equal(new[] { "kitchen", "garden" }, budget.OverLimit(now: 5));
    }

    [Fact]
    public void WhatTheFrameShowsIsKeptEvenPastTheBudget()
    {
        var budget = new TextureBudget<string>(limitBytes: 100);
        budget.Add("wall", 80, shownAt: 7);
        budget.Add("overlay", 80, shownAt: 7);

        Assert.Empty(budget.OverLimit(now: 7));
        Assert.Equal(160, budget.UsedBytes);
    }

    [Fact]
    public void WithinTheBudgetNothingGoes()
    {
        var budget = new TextureBudget<string>(limitBytes: 1000);
        budget.Add("wall", 400, shownAt: 1);
        budget.Add("wall", 400, shownAt: 2);

        Assert.Empty(budget.OverLimit(now: 9));
        Assert.Equal(400, budget.UsedBytes);
    }
}
