using Tidehearth.Game.Farming;
using Tidehearth.Game.Production;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Tests.Catalogue;
using Tidehearth.Game.Tests.Economy;
using Tidehearth.Game.Tests.Fuzz;

namespace Tidehearth.Game.Tests.Guide;

/// <summary>
/// The game as it ships, on a host of its own: the loading picture, then the island of the shipped content,
/// with no window. A player taps the screen; a restart is the same save opened again.
/// </summary>
internal sealed class GuideIsland : Island
{
    public const float Frame = 1f / 30f;

    private static readonly Lazy<GameContent> Shipped = new(() => Content(_ => { }));

    /// <summary>The shipped content, after a change to its files (path to text), with a bare land.</summary>
    public static GameContent Content(Action<Dictionary<string, string>> change)
    {
        var files = ContentFiles.Texts();
        files["content/islands.json"] = File.ReadAllText(Path.Combine(ContentFiles.Root, "content/islands.json"));
        files[LandMap.FileName] = """{ "layers": [], "bounds": { "left": -40, "bottom": -30, "right": 40, "top": 30 } }""";
        change(files);
        return GameContent.Load(files, ContentFiles.Sprites());
    }

    private GuideIsland(Host host, HandClock clock, GameContent content) : base(host, Frame, slack: 1e-4f)
    {
        Clock = clock;
        OpenedWith = content;
    }

    /// <summary>The content this island was opened with.</summary>
    public GameContent OpenedWith { get; }

    public HandClock Clock { get; }

    /// <summary>Seconds of play since the island opened.</summary>
    public float Played { get; private set; }

    public CenterGuide Guide => CenterGuide.ins!;
    public CenterMission Missions => CenterMission.ins!;
    public TheHut Hut => CenterEnergy.ins!.theHut!;

    public static GameCatalogue Catalogue => Shipped.Value.Catalogue;

    /// <summary>Opens the game, with what the player is told as it opens if anything, and waits through the loading picture until the island stands.</summary>
    public static GuideIsland Start(Preferences? save = null, HandClock? clock = null, GameContent? content = null, string language = "en", string? notice = null)
    {
        clock ??= new HandClock();
        var host = IslandKit.Open(save, clock, seed: 7, language: language).Host;
        content ??= Shipped.Value;
        // The production tests leave a hub of their own behind; the shipped game talks to its managers.
        ProductionHub.Current = new ManagersHub();
        TidehearthGame.Install(host, content, notice);
        host.OpenScene(TidehearthGame.LoadingScene);
        var island = new GuideIsland(host, clock, content);
        for (int i = 0; i < 1000 && host.SceneIndex != TidehearthGame.IslandScene; i++)
            host.Frame(Frame);
        host.Frame(Frame);
        return island;
    }

    /// <summary>Opens a save kept beside the tests at the time it was made, changed first if asked, and lets it settle.</summary>
    public static GuideIsland Saved(string name, Action<Preferences>? change = null, GameContent? content = null)
    {
        var saved = SavedGame.Read(name);
        var save = saved.Open();
        change?.Invoke(save);
        var island = Start(save, new HandClock { Now = saved.At }, content);
        island.Run(3f);
        return island;
    }

    /// <summary>Brings a world point to the middle of the view at once, as a pan would.</summary>
    public void Look(Vector2 at)
    {
        Host.Camera.Position = new Vector3(at, Host.Camera.Position.Z);
        Camera.StopMove();
        Run(0.5f);
    }

    /// <summary>The player leaves and comes back to the same save.</summary>
    public GuideIsland Restart(int secondsAway = 10)
    {
        Host.Leave();
        Clock.Advance(secondsAway);
        return Start(Save, Clock, OpenedWith);
    }

    /// <summary>A frame of play, with the wall clock keeping pace.</summary>
    protected override void PlayFrame(float length)
    {
        Host.Frame(length);
        Played += length;
        Clock.Now = Clock.Now.AddSeconds(length);
    }

    /// <summary>The middle of a wild's or the hut's footprint, where a finger would land on it.</summary>
    public static Vector2 Middle(Actor target)
    {
        var look = target.Get<Wilds>() is { Stage: { } stage } ? stage.PFO : target.Get<PathfindingObject>();
        int w = Math.Max(1, look?.sizeX ?? 3), d = Math.Max(1, look?.sizeZ ?? 3);
        if (target.Get<TheHut>() is not null)
            w = d = 3;
        return target.Position2 + Importal.NodeToLocalPos(w, d) / 2f;
    }

    /// <summary>The popup's close button.</summary>
    public Actor GuideClose => PopupPanel("Guide").FindChild("Card")!.FindChild("Close")!;

    public Actor PopupPanel(string name) => Host.Roots.First(r => r.Name == "Popups").FindChild(name)!;

    public bool GuidePopupShown => PopupPanel("Guide").ActiveSelf;

    public bool HasMainMission => MissionKinds.All.Any(k => Missions.Missions(k).Any(m => m.idRegisterMission == ID_REGISTER_MISSION.MAIN));

    public int GuideMissions => MissionKinds.All.Sum(k => Missions.Missions(k).Count(m => m.idRegisterMission == ID_REGISTER_MISSION.GUIDE));

    public int MainMissions => MissionKinds.All.Sum(k => Missions.Missions(k).Count(m => m.idRegisterMission == ID_REGISTER_MISSION.MAIN));

    /// <summary>The missions listed for the tutorial's current step: the hut's for its step, else the tutorial's own.</summary>
    public int StepMissions => Guide.Step?.idTypeMission == ID_TYPE_MISSION.UPGRADE
        ? Missions.Missions(ID_TYPE_MISSION.UPGRADE).Count(m => m.idRegisterMission == ID_REGISTER_MISSION.ENERGY)
        : GuideMissions;

    /// <summary>The cancel button of the energy bubble over a wild being worked.</summary>
    public Actor? BubbleCancel => Host.Roots.FirstOrDefault(r => r.Name == "Energy bubble" && !r.DestroyPending)?.FindChild("Cancel");

    public int HandsShown => Host.Roots.Count(r => r.Name == "GuideHand" && !r.DestroyPending);
}

/// <summary>A new player who does what the tutorial shows: reads the popup, taps where the hand points, improves the hut.</summary>
internal static class Player
{
    /// <summary>Plays the tutorial until it ends or the time runs out.</summary>
    public static void Lead(GuideIsland island, float seconds = 600f) => PlayUntil(island, () => island.Guide.status != 0, seconds);

    /// <summary>Plays until the condition holds, looking before each thing done; false when the time ran out.</summary>
    public static bool PlayUntil(GuideIsland island, Func<bool> done, float seconds = 300f)
    {
        float until = island.Played + seconds;
        while (!done())
        {
            if (island.Played > until)
                return false;
            Act(island);
        }
        return true;
    }

    /// <summary>The target takes taps and the hand shows where.</summary>
    public static bool Pointed(GuideIsland island) => island.Guide.Phase == GuidePhase.Armed && island.HandsShown > 0;

    /// <summary>One thing a player does, or a moment of waiting when there is nothing to do.</summary>
    public static void Act(GuideIsland island)
    {
        var guide = island.Guide;
        if (island.Exp.PopupUp)
        {
            OpenLevelUpCards(island);
            return;
        }
        switch (guide.Phase)
        {
            case GuidePhase.Showing:
                island.Run(1f);
                if (guide.Phase == GuidePhase.Showing)
                    island.Tap(island.GuideClose);
                break;
            case GuidePhase.Armed when island.HandsShown > 0 && guide.TargetActor is { } target:
                if (target.Get<TheHut>() is not null)
                    ImproveHut(island);
                else
                    Clear(island, target);
                break;
            default:
                island.Run(0.25f);
                break;
        }
    }

    /// <summary>Taps the target until its hits are queued: the first tap picks it, each later one adds a hit.</summary>
    public static void Clear(GuideIsland island, Actor target)
    {
        for (int i = 0; i < 12 && island.Guide.Phase == GuidePhase.Armed; i++)
        {
            island.Tap(GuideIsland.Middle(target));
            island.Run(0.3f);
        }
    }

    /// <summary>Taps the hut and waits for its dialog and its material cards.</summary>
    public static void OpenHutDialog(GuideIsland island)
    {
        island.Tap(GuideIsland.Middle(island.Hut.Actor));
        island.RunUntil(() => island.Upgrade.b_RegisterUpgrade, 2f);
        island.Run(1f);
    }

    /// <summary>Opens the hut's dialog and taps its Upgrade button; what is missing is bought with gems.</summary>
    public static void ImproveHut(GuideIsland island)
    {
        OpenHutDialog(island);
        island.Tap(DialogButton(island, "Upgrade"));
        island.Run(0.5f);
        if (island.PopupPanel("UseGem").ActiveSelf)
        {
            island.Tap(island.PopupPanel("UseGem").FindChild("Card")!.FindChild("Sheet")!.FindChild("Buy")!);
            island.Run(0.5f);
        }
    }

    /// <summary>A button on the upgrade dialog's card: "Upgrade" or "Close".</summary>
    public static Actor DialogButton(GuideIsland island, string name) => island.PopupPanel("Upgrade").FindChild("Card")!.FindChild(name)!;

    /// <summary>The level-up popup: each covered card is turned over, and then it closes by itself.</summary>
    private static void OpenLevelUpCards(GuideIsland island)
    {
        foreach (var card in island.Exp.ItemUnlock.Where(c => !c.IsSelect).ToList())
        {
            island.Tap(card.ItemUnlock.FindChild("Button")!);
            island.Run(0.2f);
        }
        island.Run(0.5f);
    }
}
