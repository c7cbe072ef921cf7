/*
 * Checks the item catalogue against the Item controller and against itself, without starting a
 * game. Reflection over the controller's flags catches an item missing from the table, and the
 * second test collects the broken references between entries, so one run reports them together.
 */
using System.Reflection;
using GardenHouse.Game;

namespace GardenHouse.Tests.Items;

public class CatalogueTests
{
    [Fact]
    public void TheCatalogueHasEveryItemThatHasASelectedFlagExactlyOnce()
    {
        // Item codes are cut out of the non-public bool fields: doesHaveZaiS loses its first 8
        // characters and its last one, leaving Zai.
        var selectable = typeof(Item).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(f => f.FieldType == typeof(bool) && f.Name.StartsWith("doesHave", StringComparison.Ordinal) && f.Name.EndsWith('S'))
            .Select(f => f.Name["doesHave".Length..^1]);

        // Sorted sequences are compared rather than sets, so a code listed twice fails too.
        Assert.Equal(selectable.Order(), ItemCatalogue.All.Select(e => e.Code).Order());
    }

    [Fact]
    public void CompanionsAreOtherItemsInOtherSlotsAndOnlyRealDetailViewsAreClosed()
    {
        var details = ItemCatalogue.All.Select(e => e.DetailView).OfType<string>().ToHashSet();
        var problems = new List<string>();
        foreach (var item in ItemCatalogue.All)
        {
            problems.AddRange(item.Companions.Where(c => ItemCatalogue.All.All(e => e.Code != c)).Select(c => $"{item.Code}: no item {c}"));
            // An item that names itself as a companion is caught here as well, since it shares its
            // own slot.
            problems.AddRange(item.Companions.Where(c => ItemCatalogue.All.Any(e => e.Code == c && e.Slot == item.Slot)).Select(c => $"{item.Code}: {c} shares its slot"));
            problems.AddRange(item.InspectionCloses.Where(d => !details.Contains(d)).Select(d => $"{item.Code}: no detail view {d}"));
            if (!ItemCatalogue.Slots.Take(4).Contains(item.Slot))
            {
                problems.Add($"{item.Code}: slot {item.Slot} never holds an item");
            }
        }
        Assert.Empty(problems);
    }
}
