/*
 * Keeps the owned decorations by kind and makes them anew from the preferences at a start with a
 * save. Buying takes two steps: the shop has CreateBought make a decoration, then RegisterBuy
 * counts, lists and saves it. InitData has to run before either, because both index the per-kind
 * array it fills.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>The decorations the player owns, by kind: how many, each one's place, set up again at every start.</summary>
public sealed class CenterDecorate : Manager<CenterDecorate>, IShopBuyer
{
    public DataDecorateLive[] dataDecorateLives = [];

    /// <summary>The decorations of one kind, in the order of their numbers.</summary>
    public sealed class DataDecorateLive
    {
        public int NumberDRCLive;
        public List<Decorate> DecorateLive = [];
    }

    private static IReadOnlyList<InformationDCR> Kinds => ManagerData.ins?.Decorate.Data ?? [];

    private Preferences Prefs => Host.Preferences;

    public void InitData(bool haskey)
    {
        // One entry for each kind in the data, so the number of an ID_DECORATE is its index here.
        dataDecorateLives = Kinds.Select(_ => new DataDecorateLive()).ToArray();
        for (int i = 0; i < dataDecorateLives.Length; i++)
        {
            var id = (ID_DECORATE)i;
            // A new game writes a count of zero for each kind and creates nothing.
            if (!haskey)
            {
                SavaDataNumberOfDRC(id);
                continue;
            }
            var live = dataDecorateLives[i];
            live.NumberDRCLive = Prefs.GetInt(SaveKey.Of("NumberDecorateLive", i));
            for (int s = 0; s < live.NumberDRCLive; s++)
            {
                // Positions are stored by kind and serial, both from zero: the third decoration of
                // kind 1 is read under 1 and 2.
                var at = new Vector3(Prefs.GetFloat(SaveKey.Of("PossitionXDecorate", i, s)), Prefs.GetFloat(SaveKey.Of("PossitionYDecorate", i, s)),
                    Prefs.GetFloat(SaveKey.Of("PossitionZDecorate", i, s)));
                var decorate = Make(id, s, at);
                live.DecorateLive.Add(decorate);
                decorate.InitData();
            }
        }
    }

    /// <summary>
    /// A kind beyond the end of the data gets the missing look instead of an index error.
    /// </summary>
    public DataLook PrefabDRC(ID_DECORATE id) => (int)id < Kinds.Count ? Kinds[(int)id].Prefab : DataLook.Missing;

    private Decorate Make(ID_DECORATE id, int serial, Vector3 at)
    {
        var actor = Actor.CreateChild(id.ToString() + serial);
        actor.Position = at;
        var decorate = actor.Add<Decorate>();
        decorate.idDecorate = id;
        decorate.idSerial = serial;
        decorate.BuildFrom(PrefabDRC(id));
        return decorate;
    }

    /// <summary>A new decoration for the shop to place; it takes the next number of its kind.</summary>
    public Decorate CreateDecorate(ID_DECORATE id, Vector3 at) => Make(id, dataDecorateLives[(int)id].NumberDRCLive, at);

    /// <summary>The shop placed a bought decoration.</summary>
    public void RegisterBuyDecorate(ID_DECORATE id, Decorate decorate)
    {
        // The count rises only here, so a decoration created but never registered leaves its
        // number free. With 3 owned, a new one gets serial 3, and registering it makes the count
        // 4.
        var live = dataDecorateLives[(int)id];
        live.NumberDRCLive++;
        live.DecorateLive.Add(decorate);
        SavaDataNumberOfDRC(id);
    }

    protected override void OnCreated() => ShopBuyers.Add(Host, ID_TYPE_BUILDING.DECORATE, this);

    NormalTouchHadle? IShopBuyer.CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at) => CreateDecorate((ID_DECORATE)idTrust, at);

    void IShopBuyer.RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        // A building of another type is ignored, and nothing is counted or saved.
        if (building is Decorate decorate)
            RegisterBuyDecorate((ID_DECORATE)idTrust, decorate);
    }

    /// <summary>Decorations have no missions of their own.</summary>
    void IShopBuyer.NextMission(int idTrust)
    {
    }

    /// <summary>
    /// InitData restores exactly this many, so the count has to be raised before this is called.
    /// </summary>
    public void SavaDataNumberOfDRC(ID_DECORATE id) =>
        Prefs.SetInt(SaveKey.Of("NumberDecorateLive", (int)id), dataDecorateLives[(int)id].NumberDRCLive);
}
