using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Tests.Playthrough;

/// <summary>
/// The fields: an empty one is tapped and a seed carried down onto it from the crop panel, a ripe one is
/// harvested hit by hit like a wild. The seed is one that something wants, else the one sown least.
/// </summary>
internal sealed class Farming
{
    private readonly Dictionary<(ID_CROP, int), int> sown = [];

    public IReadOnlyDictionary<(ID_CROP Crop, int Seed), int> Sown => sown;

    public static List<Field> Fields(Host host) => Eyes.All<Field>(host, f => !f.b_bought);

    private static Vector2 Centre(Field f) => Buildings.Centre(f);

    /// <summary>Sows an empty field; false if none is empty or nothing could be sown.</summary>
    public bool Sow(AutoPlayer player, ISet<(ID_STORAGE, int)> wanted)
    {
        var hands = player.Hands;
        var field = Fields(hands.Host).FirstOrDefault(f => f.status == FieldStatus.Empty);
        if (field is null)
            return false;
        if (!player.Camera.Bring(Centre(field)))
        {
            player.Tell($"the field at {field.Actor.Position2} does not come into view");
            return false;
        }
        hands.TapWorld(Centre(field));
        if (!hands.RunUntil(() => player.Eyes.Popup("CropPanel") is not null, 3f))
        {
            player.Tell($"no crop panel for the field at {field.Actor.Position2}; popup {CenterGame.ins!.KeyNamePopup()}");
            return false;
        }
        hands.Run(0.5f);
        var tool = CenterToolCrops.ins!;
        var crop = field.idCrop;
        var seeds = ManagerData.ins!.Catalogue.Crops.Data[(int)crop].DataSeeds;
        var open = Enumerable.Range(0, seeds.Count).Where(s => tool.StatusSeed((int)crop, s) == SeedStatus.Unlocked).ToList();
        if (open.Count == 0)
        {
            player.Tell($"no seed open for {crop}");
            Popups.Close(player, "CropPanel");
            return false;
        }
        var asked = Wanted.Items().ToHashSet();
        int seed = open.OrderBy(s => Wanted.Gives(seeds[s].RewardedHavest, asked) ? 0 : Wanted.Gives(seeds[s].RewardedHavest, wanted) ? 1 : 2)
            .ThenBy(s => sown.GetValueOrDefault((crop, s))).First();
        var card = Eyes.Find(player.Eyes.Popup("CropPanel"), "Content")?.Children.ElementAtOrDefault(seed)?.FindChild("Card");
        if (card is null)
        {
            player.Tell($"no card for seed {seed} of {crop}");
            Popups.Close(player, "CropPanel");
            return false;
        }
        // Down out of the row, then over the field.
        var from = card.Widget!.ScreenRect.Center;
        var to = hands.Screen(Centre(field));
        hands.Host.Input.Enqueue(InputEvent.Down(from));
        hands.Run(Hands.Frame);
        hands.DragOn(from, from + new Vector2(0, 60), 4);
        hands.DragOn(from + new Vector2(0, 60), to, 12);
        hands.Host.Input.Enqueue(InputEvent.Up(to));
        hands.Run(0.5f);
        if (field.status == FieldStatus.Empty)
        {
            player.Tell($"the seed {seed} did not take on {crop}");
            Popups.CloseAny(player);
            return false;
        }
        sown[(crop, seed)] = sown.GetValueOrDefault((crop, seed)) + 1;
        player.Tell($"sowed {seeds[seed].NameENG}");
        Popups.CloseAny(player);
        return true;
    }

    /// <summary>Harvests a ripe field; false if none is ripe or it could not be worked.</summary>
    /// <summary>A field is being harvested: hits are queued on it.</summary>
    public static bool Busy(Host host) => Fields(host).Any(f => f.b_useEnergy);

    public static bool Reap(AutoPlayer player)
    {
        var hands = player.Hands;
        var field = Fields(hands.Host).FirstOrDefault(f => f.status == FieldStatus.Ripe && !f.b_useEnergy);
        if (field?.Hits is not { } hits || CenterEnergy.ins!.Energy < hits.m_energyOnePerHit || !player.Camera.Bring(Centre(field)))
            return false;
        var at = hands.Screen(Centre(field));
        hands.TapScreen(at);
        hands.Run(0.2f);
        if (!field.b_path)
            return false;
        int left = (hits.m_energyLive + hits.m_energyOnePerHit - 1) / hits.m_energyOnePerHit;
        int hitsToPay = Math.Min(left, CenterEnergy.ins.Energy / hits.m_energyOnePerHit);
        for (int i = 0; i < hitsToPay; i++)
        {
            hands.TapScreen(at);
            hands.Run(0.1f);
        }
        return true;
    }
}
