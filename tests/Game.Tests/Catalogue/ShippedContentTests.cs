/*
 * Loads the game's content files through CatalogueLoader and checks the catalogue that comes out.
 * One test passes the sprites as well and demands a clean result; the others pass null for them
 * and read the Catalogue or the Problems directly. Much of the checking goes through enum values
 * used as list indices, so the order of entries in the content matters as much as their values.
 * Each test loads for itself and keeps nothing in the class.
 */
namespace Tidehearth.Game.Tests.Catalogue;

public class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_passes_the_check()
    {
        // The sprites go in here, so this load can also judge what the content says about them. On
        // failure the report becomes the assertion message, which names the problems without a
        // debugger.
        var result = CatalogueLoader.Load(ContentFiles.Texts(), ContentFiles.Sprites());

        Assert.True(result.Ok, result.Report());
    }

    [Fact]
    public void Names_in_the_files_become_the_ids_the_game_uses()
    {
        // The result's Ok is not looked at: without sprites this test is about the ids alone.
        var c = CatalogueLoader.Load(ContentFiles.Texts(), null).Catalogue;

        var loom = c.FactoryItems.Data[(int)ID_FACTORY_ITEM.LOOM];
        var rope = loom.DataProducts[1];
        Assert.Equal((ID_STORAGE.CHEST, (int)ID_ITEM_CHEST.Rope), (rope.ID_STORAGE, rope.ID_ITEM));
        Assert.Contains(rope.Metarial, m => m.ID_STORAGE == ID_STORAGE.CHEST && m.ID_ITEM == (int)ID_ITEM_CHEST.String);
        Assert.Contains(rope.Metarial, m => m.ID_STORAGE == ID_STORAGE.WOOD && m.ID_ITEM == (int)ID_ITEM_WOOD.Hay);
        var bake = c.FactoryFoods.Data[(int)ID_FACTORY_FOOD.HEARTH].DataFoods[0];
        // A recipe's ID_FOOD is an index into the dinner table's products, so moving a dish there
        // changes what the hearth appears to bake.
        Assert.Equal("Baked Roots", c.DinnerTable.DataProducts[bake.ID_FOOD].NameENG);
        var goat = c.Animal.dataAnimals[(int)ID_ANIMAL.GOAT];
        Assert.Equal((ID_STORAGE.FOOD, (int)ID_ITEM_FOOD.Milk), (goat.IDStorage, goat.IDItem));
        Assert.Equal(ID_REWARD.ITEM, goat.rewardHarvest.rewardsBonus[0].idReward);
        // This compares element by element, so the order of the remments counts, unlike the
        // Contains checks on the rope's materials.
        Assert.Equal([ID_REMMENT.ROCK_2, ID_REMMENT.ROCK_3, ID_REMMENT.ROCK_4, ID_REMMENT.ROCK_5], c.Wilds.Wilds[(int)ID_WILD.ROCK_2].Remments);
        Assert.Equal(ID_TYPE_BUILDING.LIGHTINGHOUSE, c.Malls.Data[0].products[^1].TypeBuilding);
        Assert.True(c.TargetGuide[^1].IsHut);
        // WildSerial is a position in the scene's list of wilds. Inserting or reordering wilds
        // there makes the guide point at another one unless the serial follows.
        Assert.Equal(ID_WILD.TREE_BIG_1, c.Scene.Wilds[c.TargetGuide[1].WildSerial].idWild);
        Assert.Equal("Need", c.Language.Data[(int)ID_VOCABULARY.NEED].ENG);
    }

    [Fact]
    public void Trees_and_stone_grow_together_on_every_side_of_the_homestead()
    {
        // Laid out by kind, one side of the island would be all forest and another all rock.
        var c = CatalogueLoader.Load(ContentFiles.Texts(), null).Catalogue;
        var hut = c.Scene.TheHut.Cell;
        // Two diagonals through the hut's cell cut the land into four sides. With the hut at (10,
        // 10), a wild at (12, 9) has difference 3 > 0 and sum 21 > 20, so it is Right and Up; a
        // tie counts as false. Cells with no grid, or in a grid other than Lands, are left out.
        var sides = c.Scene.Wilds.Where(w => c.Islands.GridAt(w.Cell.X, w.Cell.Z)?.id == ID_GRID.Lands)
            .GroupBy(w => (Right: w.Cell.X - w.Cell.Z > hut.X - hut.Z, Up: w.Cell.X + w.Cell.Z > hut.X + hut.Z));

        // GroupBy yields no empty groups, so a side without a single wild shows up here as a count
        // below four.
        Assert.Equal(4, sides.Count());
        foreach (var side in sides)
        {
            // The kinds are told apart by the start of their enum names, so renaming a member of
            // ID_WILD can change these counts.
            var kinds = side.Select(w => w.idWild.ToString()).ToList();
            Assert.True(kinds.Count(k => k.StartsWith("TREE_BIG", StringComparison.Ordinal)) >= 4, $"big trees on the side {side.Key}");
            Assert.True(kinds.Count(k => k.StartsWith("ROCK", StringComparison.Ordinal) || k.StartsWith("CLAY", StringComparison.Ordinal)) >= 4, $"rock or clay on the side {side.Key}");
        }
    }

    [Fact]
    public void A_stage_without_a_look_keeps_the_one_before()
    {
        var c = CatalogueLoader.Load(ContentFiles.Texts(), null).Catalogue;

        var stages = c.Storage.Data[(int)ID_STORAGE.STONE].Upgrade[0].Stage;
        Assert.Equal("buildings/storage-stone-1", stages[1].Prefab.Name);
        Assert.Equal(stages[1].Prefab.Sprite, stages[1].IconUpgrade);
    }

    [Fact]
    public void A_missing_file_is_a_missing_section()
    {
        var files = ContentFiles.Texts();
        files.Remove("content/catalogue/progress.json");

        var result = CatalogueLoader.Load(files, null);

        // The loader reports the gap as a problem instead of throwing. The text must match
        // exactly, but further problems beside it are allowed.
        Assert.Contains(result.Problems, p => p.ToString() == "content: Progress: section is missing");
    }
}
