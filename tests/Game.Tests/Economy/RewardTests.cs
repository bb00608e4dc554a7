/*
 * Checks how a harvest's rewards reach the player: HarvestRewarded turns piles and bonuses into
 * tokens that are owed at once and credited only as they land. Each test builds an island, asks
 * for a harvest over the field, runs game time and then compares gems, experience, energy or stock
 * with the starting amounts. The small helpers build a reward from property and item piles, so a
 * test states only kinds and quantities. One test restarts the island mid-flight to check that
 * what was still owed is paid.
 */
namespace Tidehearth.Game.Tests.Economy;

[Collection(IslandCollection.Name)]
public class RewardTests
{
    private static Rewarded Reward(params RewardPile[] piles) => new() { rewardsPile = piles };

    private static RewardPile Property(ID_PROPERTY property, int quantity) =>
        new() { idReward = ID_REWARD.PROPERTY, idProperty = property, Quantity = quantity };

    private static RewardPile Item(ID_STORAGE storage, int item, int quantity) =>
        new() { idReward = ID_REWARD.ITEM, idStorage = storage, idItem = item, Quantity = quantity };

    [Fact]
    public void Five_gems_and_three_experience_fly_side_by_side_and_credit_one_at_a_time()
    {
        var game = EconomyIsland.Start();
        game.Game.HarvestRewarded(Reward(Property(ID_PROPERTY.GEM, 5), Property(ID_PROPERTY.EXPERIENCE, 3)), EconomyIsland.Field);

        Assert.Equal(8, game.Game.TokensOwed);
        Assert.Equal(30, game.Gems.NumberOfGem_Live);
        var seen = new SortedSet<int>();
        // The loop is capped at 300 frames, so a token that never lands fails the assertion below
        // instead of hanging the test.
        for (int frame = 0; frame < 5 * 60 && game.Game.TokensOwed > 0; frame++)
        {
            game.Run(EconomyIsland.Frame);
            seen.Add(game.Gems.NumberOfGem_Live);
        }

        Assert.Equal(0, game.Game.TokensOwed);
        Assert.Equal(35, game.Gems.NumberOfGem_Live);
        Assert.Equal(3, game.Exp.EXP_NOW);
        // Gems are sampled after each frame, so a jump of two would leave a gap in this set. It
        // also holds 30, which shows that nothing landed in the first frame.
        Assert.Equal([30, 31, 32, 33, 34, 35], seen);
        Assert.Equal("35", game.Hud.GemText.Text);
        Assert.Equal(35, game.Save.GetInt(CenterGem.GemKey));
    }

    /// <summary>
    /// The rates are the two ends of the scale, so four harvests give a certain result without
    /// controlling the dice: 30 + 0 or 30 + 4 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 4)]
    public void A_bonus_comes_up_by_its_chance(int rate, int expected)
    {
        var game = EconomyIsland.Start();
        var reward = new Rewarded
        {
            rewardsBonus = [new RewardBonus { RateAppear = rate, idReward = ID_REWARD.PROPERTY, idProperty = ID_PROPERTY.GEM, Quantity = 1 }],
        };
        for (int i = 0; i < 4; i++)
            game.Game.HarvestRewarded(reward, EconomyIsland.Field);
        game.Run(3f);

        Assert.Equal(30 + expected, game.Gems.NumberOfGem_Live);
    }

    [Fact]
    public void Stone_for_a_full_storage_goes_to_a_gift_pile_while_a_full_chest_takes_it_all()
    {
        var game = EconomyIsland.Start()
            .Holding(ID_STORAGE.STONE, 0, TinyCatalogue.StartCapacity)
            .Holding(ID_STORAGE.CHEST, 1, TinyCatalogue.StartCapacity);
        var gifts = new CountingGifts();
        game.Game.Gifts = gifts;

        game.Game.HarvestRewarded(Reward(Item(ID_STORAGE.STONE, 0, 3), Item(ID_STORAGE.CHEST, 1, 2)), EconomyIsland.Field);
        game.Run(4f);

        Assert.Equal((3, ID_GIFT.STONE), (gifts.Launched, gifts.Kind));
        Assert.Equal(TinyCatalogue.StartCapacity, game.Held(ID_STORAGE.STONE, 0));
        // The full chest goes past its capacity, 10 + 2 = 12, and still counts as full, while the
        // stone stays at 10 and its 3 units go to the pile.
        Assert.Equal(TinyCatalogue.StartCapacity + 2, game.Held(ID_STORAGE.CHEST, 1));
        Assert.True(game.Storage.CheckFull(ID_STORAGE.CHEST));
    }

    [Fact]
    public void Leaving_mid_flight_credits_every_token_in_the_air_and_every_one_not_yet_launched()
    {
        var clock = new HandClock();
        var game = EconomyIsland.Start(clock: clock);
        game.Game.HarvestRewarded(Reward(Property(ID_PROPERTY.GEM, 5), Item(ID_STORAGE.WOOD, 1, 4), Property(ID_PROPERTY.ENERGY, 3)), EconomyIsland.Field);
        game.Run(0.15f);
        Assert.True(game.Game.TokensOwed > 0);
        // With 20 energy to start, 5 spent and 3 owed by the harvest give the 18 expected after
        // the restart.
        game.Energy.RegisterMinusEnergy(5);

        game = game.Restart(clock);

        Assert.Equal(35, game.Gems.NumberOfGem_Live);
        Assert.Equal(4, game.Held(ID_STORAGE.WOOD, 1));
        Assert.Equal(18, game.Energy.Energy);
    }
}
