namespace Tidehearth.Game.Tests.Economy;

/// <summary>The storage panel's list of cards under the finger: drags scroll it wherever they begin, taps select and sell.</summary>
[Collection(IslandCollection.Name)]
public class StorageListTests
{
    /// <summary>A goods chest of 30 items, five rows of cards: more than its page shows.</summary>
    private static GameCatalogue LongChest()
    {
        var catalogue = TinyCatalogue.Build();
        var chest = catalogue.Storage.Data[0];
        var items = Enumerable.Range(0, 30).Select(j => chest.Item[0] with { NameENG = "Chest-" + j, LevelUnlock = 0 }).ToList();
        return catalogue with { Storage = catalogue.Storage with { Data = [chest with { Item = items }, .. catalogue.Storage.Data.Skip(1)] } };
    }

    private static void DragScreen(EconomyIsland game, Vector2 from, Vector2 to)
    {
        game.Host.Input.Enqueue(InputEvent.Down(from));
        game.Run(EconomyIsland.Frame);
        for (int i = 1; i <= 10; i++)
        {
            game.Host.Input.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 10f)));
            game.Run(EconomyIsland.Frame);
        }
        game.Host.Input.Enqueue(InputEvent.Up(to));
        game.Run(EconomyIsland.Frame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_that_begins_on_a_card_or_its_sell_button_scrolls_the_list_and_selects_or_sells_nothing(bool onSell)
    {
        var game = EconomyIsland.Start(LongChest()).Holding(ID_STORAGE.CHEST, 7, 2);
        game.Tap(game.Hud.StorageButton);
        game.Run(0.6f);
        var list = game.Storage.scrollsStorage[0]!;
        var cell = game.Storage.storageLives[0].Items[7].Cell!;
        var from = (onSell ? cell.ButtonChange.Actor : cell.ButtonItem.Actor).Widget!.ScreenRect.Center;

        DragScreen(game, from, from - new Vector2(0, 150));

        // The list went the whole way with the finger (and a little on after it let go).
        float scale = list.Actor.Widget!.Canvas!.Scale;
        Assert.InRange(list.Offset, 150 / scale - 1, 200 / scale);
        Assert.False(game.Storage.isSelect);
        Assert.Equal(2, game.Held(ID_STORAGE.CHEST, 7));
        Assert.Equal(Vector2.One, cell.ButtonChange.Actor.LocalScale);

        // Where the list now stands, a tap on the card selects it and one on its sell button sells a unit.
        game.Tap(cell.ButtonItem.Actor);
        Assert.True(game.Storage.isSelect);
        game.Tap(cell.ButtonChange.Actor);
        Assert.Equal(1, game.Held(ID_STORAGE.CHEST, 7));
    }
}
