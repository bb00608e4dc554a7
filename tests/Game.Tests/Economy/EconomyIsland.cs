namespace Tidehearth.Game.Tests.Economy;

/// <summary>Managers are single instances: the stories that build an island run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class IslandCollection
{
    public const string Name = "Island";
}

/// <summary>A wall clock moved by hand, in UTC.</summary>
internal sealed class HandClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2024, 6, 14, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Advance(int seconds) => Now = Now.AddSeconds(seconds);
}

/// <summary>
/// A small island for the economy's stories: the hub, the HUD, the popups and the economy's managers, panels and
/// templates as the island scene wires them, over a tiny catalogue. A restart is a new island on the same save.
/// </summary>
internal sealed class EconomyIsland : Island
{
    public const float Frame = 1f / 60f;

    private EconomyIsland(Host host, PopupStage stage, Hud hud) : base(host, Frame)
    {
        Stage = stage;
        Hud = hud;
    }

    public PopupStage Stage { get; }
    public Hud Hud { get; }

    public CenterGem Gems => CenterGem.ins!;

    public static EconomyIsland Start(GameCatalogue? catalogue = null, Preferences? save = null, HandClock? clock = null)
    {
        ForgetManagers();
        var kit = IslandKit.Open(save, clock ?? new HandClock());
        catalogue ??= TinyCatalogue.Build();
        kit.Load(kit.Host.CreateActor("Persistent"), catalogue, audio: false);
        kit.Popups(kit.Host.CreateActor("Island"));
        // No ground here: the camera stands as it is made.
        kit.Managers.Add<CenterCamera>();
        var hud = kit.Economy(catalogue, storage: () => ManagerStorage.ins?.ButtonStorage(), shop: () => { });
        var island = new EconomyIsland(kit.Host, kit.Stage, hud);
        island.Run(Frame);
        return island;
    }

    /// <summary>The player leaves and comes back: a new island on the same save, after some time away.</summary>
    public EconomyIsland Restart(HandClock clock, int secondsAway = 0, GameCatalogue? catalogue = null)
    {
        Host.Leave();
        clock.Advance(secondsAway);
        return Start(catalogue, Save, clock);
    }

    /// <summary>A point of the world on screen, where rewards come from.</summary>
    public static readonly Vector3 Field = new(1f, -1f, 0);

    public EconomyIsland Holding(ID_STORAGE storage, int item, int count)
    {
        Storage.RegisterAddItem(storage, item, count);
        return this;
    }

    private static void ForgetManagers()
    {
        CenterGame.ins = null;
        CenterGem.ins = null;
        CenterEXP.ins = null;
        CenterEnergy.ins = null;
        ManagerStorage.ins = null;
        CenterUpgrade.ins = null;
        CenterCamera.ins = null;
        ManagerData.ins = null;
        CenterLanguage.ins = null;
        ManagerNTFCT.ins = null;
        ManagerAudio.ins = null;
        ManagerMaps.ins = null;
        CenterExitGame.ins = null;
    }
}
