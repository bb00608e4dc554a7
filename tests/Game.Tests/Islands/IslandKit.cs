namespace Tidehearth.Game.Tests.Islands;

/// <summary>
/// The steps an island's start is made of, as the island scene takes them; each island takes the ones it needs,
/// in its own order: the host, the content, the popups and the game, the ground, the world, the HUD and economy.
/// </summary>
internal sealed class IslandKit
{
    /// <summary>A 12 by 12 homeland with four locked grids round it.</summary>
    public static readonly PathGridMaps Layout = new(20, 20, Vector2.Zero,
    [
        new GridLayout(ID_GRID.Round_IsLands, 14, 0, 6, 6, false),
        new GridLayout(ID_GRID.Bridge_LandsVsRoundIsLands, 12, 4, 2, 2, false),
        new GridLayout(ID_GRID.Lands, 0, 0, 12, 12, true),
        new GridLayout(ID_GRID.Bridge_LandsVsSquareIsLands, 4, 12, 2, 2, false),
        new GridLayout(ID_GRID.Square_IsLands, 0, 14, 6, 6, false),
    ]);

    /// <summary>Every text is its own name, so that a test can tell which toast was shown.</summary>
    public static DataLanguage OwnNames() =>
        new() { Data = Enumerable.Range(0, 120).Select(i => new Translate { ENG = ((ID_VOCABULARY)i).ToString() }).ToArray() };

    private IslandKit(Host host) => Host = host;

    public Host Host { get; }
    public Actor Managers { get; private set; } = null!;
    public Actor PopupCanvas { get; private set; } = null!;
    public PopupStage Stage { get; private set; } = null!;
    public CenterGame Game { get; private set; } = null!;
    public CenterCamera Camera { get; private set; } = null!;
    public ManagerMaps Maps { get; private set; } = null!;

    /// <summary>A host with a 1280 by 720 screen on the save given, or a new one.</summary>
    public static IslandKit Open(Preferences? save, TimeProvider? clock = null, ulong seed = 1, IReadOnlyList<object>? platform = null,
        Action<string>? log = null, string language = "en")
    {
        var host = new Host(new HostServices
        {
            Preferences = save ?? new Preferences(),
            WallClock = clock ?? TimeProvider.System,
            RandomSeed = seed,
            Platform = platform ?? [],
            Log = log ?? (static _ => { }),
            SystemLanguage = language,
        });
        host.Resize(1280, 720);
        return new IslandKit(host);
    }

    /// <summary>What the loading scene leaves standing: the catalogue, the texts, the sounds (unless told not to) and the toasts.</summary>
    public IslandKit Load(Actor on, GameCatalogue catalogue, DataLanguage? language = null, bool audio = true)
    {
        on.Add<ManagerData>().Catalogue = catalogue;
        on.Add<CenterLanguage>().Data = language ?? catalogue.Language;
        if (audio)
            on.Add<ManagerAudio>();
        on.Add<ManagerNTFCT>().NoTFCT = ToastTemplate.Create;
        return this;
    }

    /// <summary>The popups' canvas and stage, and the hub on the island's managers.</summary>
    public IslandKit Popups(Actor managers)
    {
        Managers = managers;
        PopupCanvas = Ui.ScreenCanvas(Host, "Popups", 100);
        Stage = PopupCanvas.Add<PopupStage>();
        Game = managers.Add<CenterGame>();
        Game.AniPopup = Stage.Animator;
        return this;
    }

    /// <summary>The camera over the homeland's middle and the cell map of <see cref="Layout"/> with its grids.</summary>
    public IslandKit Ground()
    {
        Camera = Managers.Add<CenterCamera>();
        Camera.Configure(new DataCamera { minZoom = 2f, maxZoom = 8f, mocUp = 20f, mocDown = -20f, mocLeft = -20f, mocRight = 20f });
        Maps = Managers.Add<ManagerMaps>();
        Maps.gridMaps = Layout;
        Maps.pathfindingMaps = Enum.GetValues<ID_GRID>().Select(id =>
        {
            var grid = Managers.CreateChild(id.ToString()).Add<PathfindingMaps>();
            grid.m_idGrid = id;
            return grid;
        }).ToArray();
        Host.Camera.Position = new Vector3(Importal.NodeToLocalPos(6, 6), -10);
        Host.Camera.ViewSize = 3.6f;
        return this;
    }

    /// <summary>What stands and walks on the ground.</summary>
    public IslandKit World(DataScene scene)
    {
        IslandWorld.Build(Host, scene, Layout.Origin, Camera);
        return this;
    }

    /// <summary>The HUD with its buttons, and the economy's managers and panels.</summary>
    /// <param name="wire">Runs once the HUD is the hub's, before the popups go idle.</param>
    public Hud Economy(GameCatalogue catalogue, Action storage, Action shop, Action<Hud>? wire = null)
    {
        var hud = Hud.Build(Host, Game.UIButtonSetting, storage: storage, shop: shop);
        Game.UIButton = hud.Buttons;
        Game.UIProperty = hud.Property;
        wire?.Invoke(hud);
        Stage.AddIdle("Idle");
        EconomyScene.Install(Host, Managers, PopupCanvas, Stage, hud, Game, catalogue);
        return hud;
    }
}
