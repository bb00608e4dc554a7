/*
 * Checks the farm's animals: when they arrive, how their goods count down and are collected, what
 * a tap shows and how they behave when fenced in. The tests drive a FarmIsland through levels,
 * taps and game time, and find an animal through Only and its tap point through Body. A restart
 * builds a new farm, so animals must be looked up again afterwards. Saved keys are read directly
 * where the stored value matters.
 */
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Tests.Farm;

[Collection(Economy.IslandCollection.Name)]
public class AnimalTests
{
    /// <summary>
    /// Fails on none as well as on two or more, so calling it also checks that exactly one animal
    /// of the kind has arrived.
    /// </summary>
    static Animal Only(FarmIsland farm, ID_ANIMAL kind) => Assert.Single(farm.Animals.dataAnimalLives[(int)kind].animalLives);

    /// <summary>
    /// The offsets move the point from the actor's position to the middle of its cell and 0.2
    /// higher, where a tap meets the animal.
    /// </summary>
    static Vector2 Body(Animal animal) => animal.Actor.Position2 + Importal.NodeToCenterLocalPos(0, 0) + new Vector2(0, 0.2f);

    [Fact]
    public void Animals_arrive_one_a_level_make_their_goods_on_a_countdown_that_survives_a_restart_and_give_them_at_a_tap()
    {
        var farm = FarmIsland.Start();
        var hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        Assert.Equal(1, farm.Save.GetInt("CurrentAppearAnimal"));
        Assert.Equal(FarmCatalogue.HenTime, farm.Save.GetInt("TimeLiveHarvestAnimal10"));

        farm.LevelUp();
        Only(farm, ID_ANIMAL.GOAT);
        farm.LevelUp();
        // The second level brings no broiler, and the count of arrivals stays at 2 for the hen and
        // the goat.
        Assert.Empty(farm.Animals.dataAnimalLives[(int)ID_ANIMAL.BROILER].animalLives);
        Assert.Equal(2, farm.Animals.CurrentAppear);

        Assert.True(farm.RunUntil(() => hen.statusHarvest == AnimalHarvest.Ready, FarmCatalogue.HenTime + 2));
        Assert.True(hen.ItemLive!.ActiveSelf);
        Assert.Equal(AnimalHarvest.Producing, Only(farm, ID_ANIMAL.GOAT).statusHarvest);

        // The goat was still producing, so an absence of its whole production time finishes it
        // whatever was left. The hen's goods, ready before, must stay ready.
        farm = farm.Restart(secondsAway: FarmCatalogue.GoatTime);
        hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        var goat = Only(farm, ID_ANIMAL.GOAT);
        Assert.Equal(AnimalHarvest.Ready, hen.statusHarvest);
        Assert.Equal(AnimalHarvest.Ready, goat.statusHarvest);
        Assert.True(hen.ItemLive!.ActiveSelf && goat.ItemLive!.ActiveSelf);

        farm.Tap(Body(hen));
        // An animal with goods ready shows no time label when tapped, as there is no countdown
        // left to show.
        Assert.Null(hen.timeAnimalHandle);
        var bubble = hen.ItemLive.GetInChildren<UIButtonItemAnimal>()!.Actor.Widget!.ScreenRect.Center;
        // The bubble is a widget and is pressed at its screen position, with a frame between press
        // and release.
        farm.Host.Input.Enqueue(InputEvent.Down(bubble));
        farm.Host.Frame(FarmIsland.Frame);
        farm.Host.Input.Enqueue(InputEvent.Up(bubble));
        farm.Run(3f);
        Assert.Equal(2, farm.Held(ID_STORAGE.FOOD, 0));
        Assert.False(hen.ItemLive.ActiveSelf);
        Assert.Equal(AnimalHarvest.Producing, hen.statusHarvest);
        Assert.Equal(0, farm.Save.GetInt("StatusHarvestItemAnimal10"));

        farm = farm.Restart(secondsAway: 10);
        hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        // 10 seconds away give the upper bound. The 3 seconds run after the tap, plus a little
        // slack, explain the 4 more allowed below it.
        Assert.InRange(hen.m_timeLive, FarmCatalogue.HenTime - 14, FarmCatalogue.HenTime - 10);
    }

    [Fact]
    public void A_tap_shows_the_time_left_for_ten_seconds_from_the_last_tap()
    {
        var farm = FarmIsland.Start();
        var hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        farm.Run(5f);
        farm.Tap(Body(hen));
        Assert.True(hen.b_time);
        Assert.Equal(hen.m_timeLive.ToString(System.Globalization.CultureInfo.InvariantCulture), hen.timeAnimalHandle!.Time_Text!.Text);
        farm.Run(6f);
        // The label is compared again after 6 seconds to show that it follows the countdown and
        // does not keep the value from the tap.
        Assert.Equal(hen.m_timeLive.ToString(System.Globalization.CultureInfo.InvariantCulture), hen.timeAnimalHandle!.Time_Text!.Text);
        farm.Tap(Body(hen));
        farm.Run(6f);
        // 12 seconds have passed since the first tap but only 6 since the second, so the label
        // would be gone if the second had not started the ten seconds anew. At 11 it must be gone.
        Assert.True(hen.b_time, "a second tap keeps it up");
        farm.Run(5f);
        Assert.False(hen.b_time);
        Assert.Null(hen.timeAnimalHandle);
    }

    [Fact]
    public void A_boxed_in_animal_stands_idle_on_its_cell()
    {
        // The hen comes to (9, 10) at level 1: its four neighbours are fenced off before.
        var farm = FarmIsland.Start(FarmCatalogue.Build(appearances: [new DataAnimalLevel { LevelAppear = 1, IDAnimal = ID_ANIMAL.CHICKENHEN }]));
        // The fences go up before the level that brings the hen, so it never has a free cell to
        // walk to.
        foreach (var (x, z) in new[] { (8, 10), (10, 10), (9, 9), (9, 11) })
            farm.Map.SetWalkable(farm.Map.NodeMapsInMaps(x, z)!.m_Node_InGrid, false, "fence");
        farm.LevelUp();
        var hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        var at = hen.Actor.Position;
        farm.Run(20f);
        // The position must be exactly the same, so even a small drift inside the cell over 20
        // seconds fails.
        Assert.Equal(at, hen.Actor.Position);
        Assert.Equal(AnimalStatus.Idle, hen.status);
        Assert.Equal(Animal.keyIdle, hen.keyStatusNow);
    }

    [Fact]
    public void A_tap_on_an_animal_while_the_player_is_held_is_refused_and_only_the_tutorial_says_why()
    {
        var farm = FarmIsland.Start();
        var hen = Only(farm, ID_ANIMAL.CHICKENHEN);
        farm.Game.RegisterActionMove(() => { }, () => { });
        farm.Tap(Body(hen));
        Assert.False(hen.b_time);
        Assert.Null(farm.LastToast);

        // The first hold is released before the tutorial starts, so that the message below can
        // only come from the tutorial.
        farm.Game.ActionMoveDone();
        farm.Game.Guide = new Islands.CountingGuide();
        farm.Game.RegisterGuideObligatory();
        farm.Tap(Body(hen));
        Assert.False(hen.b_time);
        Assert.Equal("PleaseCompleteTutorial", farm.LastToast);
    }
}
