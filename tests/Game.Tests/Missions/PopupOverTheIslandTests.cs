using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Guide;

namespace Tidehearth.Game.Tests.Missions;

[Collection(IslandCollection.Name)]
public class PopupOverTheIslandTests
{
    public static TheoryData<bool> Fading => [false, true];

    /// <summary>
    /// A mission's information popup drawn over a wild: a tap on it shows where the mission is done (the view
    /// glides to the factory to improve), and the wild under it hears nothing of the tap. Once the popup's time
    /// is up it fades out; a tap on it then does nothing at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fading))]
    public void A_tap_on_the_popup_never_reaches_the_wild_under_it(bool fading)
    {
        var island = GuideIsland.Saved("middle");
        island.Run(3f);
        var missions = island.Missions;
        var top = missions.ButtonMissions[^1];
        Assert.Equal(ID_REGISTER_MISSION.FACTORYITEM, missions.Missions(top.idTypeMission)[top.idMission].idRegisterMission);
        var wild = island.Host.FindAll<Wilds>().First(w => w.Actor.ActiveInHierarchy && w.Stage is not null);
        island.Tap(top.View!.Button);
        island.Run(0.3f);
        var popup = Popup(island);
        var centre = popup.Widget!.ScreenRect.Center;
        // The wild is brought under the middle of the popup.
        var camera = island.Host.Camera;
        var offset = camera.ScreenToWorld(centre) - new Vector2(camera.Position.X, camera.Position.Y);
        camera.Position = new Vector3(GuideIsland.Middle(wild.Actor) - offset, camera.Position.Z);
        island.Camera.StopMove();
        island.Run(GuideIsland.Frame);
        Assert.Same(wild.Stage!.Actor, island.Host.HitCollider(camera.ScreenToWorld(centre))?.Actor);
        if (fading)
            Assert.True(island.RunUntil(() => !missions.b_information, 3f, GuideIsland.Frame), "the popup's time runs out");

        island.TapScreen(centre);

        Assert.Equal(!fading, island.Camera.b_autoMove);
        island.Run(1f);
        Assert.False(wild.Stage!.b_activeBorder, "the wild is not picked");
        Assert.Null(island.BubbleCancel);
        Assert.False(missions.b_information);
    }

    private static Actor Popup(GuideIsland island) =>
        island.Host.Roots.SelectMany(Descendants).First(a => a.Name == "Information" && !a.DestroyPending);

    private static IEnumerable<Actor> Descendants(Actor a) => a.Children.SelectMany(Descendants).Prepend(a);
}
