/*
 * Keeps the owned haystacks in a list whose index is the serial number, with each one's status and
 * fill requests mirrored in preferences. InitData rebuilds the list from the saves. A new haystack
 * passes through CreateHayStack, then RegisterBuyHayStack; its serial is the current count, so one
 * has to be registered before the next is created, or both share a serial. A status change
 * replaces the haystack object but keeps its list entry.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

/// <summary>The haystacks the player owns, their looks by status and their fill requests; the island starts with none.</summary>
public sealed class CenterHayStack : Manager<CenterHayStack>
{
    public const string NumberKey = "NumberHayStack";

    public int NumberHayStack;
    public List<DataHayStackLive> dataHayStackLive = [];

    private static DataHayStack Data => ManagerData.ins?.HayStack ?? new DataHayStack();

    private Preferences Prefs => Host.Preferences;

    public void InitData(bool haskey)
    {
        dataHayStackLive = [];
        if (!haskey)
        {
            NumberHayStack = 0;
            Prefs.SetInt(NumberKey, 0);
            return;
        }
        NumberHayStack = Prefs.GetInt(NumberKey);
        for (int s = 0; s < NumberHayStack; s++)
        {
            var at = new Vector3(Prefs.GetFloat(SaveKey.Of("PossitionXHayStack", s)), Prefs.GetFloat(SaveKey.Of("PossitionYHayStack", s)),
                Prefs.GetFloat(SaveKey.Of("PossitionZHayStack", s)));
            var live = new DataHayStackLive { status = Prefs.GetInt(SaveKey.Of("StatusHayStack", s)) };
            // Added in serial order, so the entry for serial s sits at index s, where
            // RegisterUpgdateStatusHayStack looks it up.
            dataHayStackLive.Add(live);
            live.HayStackLive = Make(live.status, s, at);
            live.HayStackLive.InitData();
            if (live.status == 3)
                live.MetarialRequests = FillRequests(j => Prefs.GetInt(SaveKey.Of("StatusMetarialRequestHayStack", s, j)));
        }
    }

    /// <summary>
    /// A status outside the list takes the nearest look: with three looks, 5 gives index 2 and -1
    /// gives 0. The empty list is handled first because Math.Clamp throws when its maximum is below
    /// its minimum.
    /// </summary>
    public DataLook HayStackPrefabNow(int status) =>
        Data.Remment.Count == 0 ? DataLook.Missing : Data.Remment[Math.Clamp(status, 0, Data.Remment.Count - 1)];

    /// <summary>
    /// Only builds the actor; the list, the count and the saves are left to the callers.
    /// </summary>
    private HayStack Make(int status, int serial, Vector3 at)
    {
        var actor = Actor.CreateChild("HayStack" + serial);
        actor.Position = at;
        var hay = actor.Add<HayStack>();
        hay.idSerial = serial;
        hay.status = status;
        hay.BuildFrom(HayStackPrefabNow(status));
        return hay;
    }

    /// <summary>A new haystack to place; it takes the next serial number.</summary>
    public HayStack CreateHayStack(Vector3 at) => Make(0, NumberHayStack, at);

    /// <summary>A placed haystack is kept, and its fill starts.</summary>
    public void RegisterBuyHayStack(HayStack hay)
    {
        // With two owned, the new haystack has serial 2, the count becomes 3 and the entry lands
        // at index 2.
        NumberHayStack++;
        Prefs.SetInt(NumberKey, NumberHayStack);
        dataHayStackLive.Add(new DataHayStackLive { status = 0, HayStackLive = hay });
        hay.SaveStatus();
        hay.StartRunTimeFill();
    }

    /// <summary>A haystack takes another status: a new look on its place, and the fill requests at 3. The same status changes nothing.</summary>
    public void RegisterUpgdateStatusHayStack(int id_Serial, int status)
    {
        if (id_Serial < 0 || id_Serial >= dataHayStackLive.Count)
            return;
        var live = dataHayStackLive[id_Serial];
        // An entry that has no haystack object goes on even with an equal status, so that it gets
        // one.
        if (live.status == status && live.HayStackLive is not null)
            return;
        live.status = status;
        Prefs.SetInt(SaveKey.Of("StatusHayStack", id_Serial), status);
        // The place is read before TakeOff, because the replacement is built at the same X and Y.
        var at = live.HayStackLive?.Actor.Position ?? Vector3.Zero;
        live.HayStackLive?.TakeOff();
        live.HayStackLive = Make(status, id_Serial, new Vector3(at.X, at.Y, 0f));
        live.HayStackLive.InitData();
        if (status != 3)
            return;
        // Reaching 3 starts every request as open and saves it, so that InitData finds a status
        // for each one.
        live.MetarialRequests = FillRequests(_ => DataMetarialRequest.Open);
        for (int j = 0; j < live.MetarialRequests.Length; j++)
            Prefs.SetInt(SaveKey.Of("StatusMetarialRequestHayStack", id_Serial, j), DataMetarialRequest.Open);
    }

    /// <summary>What filling asks for; nothing hands it in yet.</summary>
    public void RegisterFillHayStack()
    {
    }

    /// <summary>
    /// Any status other than HandedIn counts as open.
    /// </summary>
    private static DataMetarialRequest[] FillRequests(Func<int, int> status) =>
        Data.MetarialFilles.Select((m, j) => new DataMetarialRequest
        {
            Status = status(j) == DataMetarialRequest.HandedIn ? DataMetarialRequest.HandedIn : DataMetarialRequest.Open,
            id_Storage = (int)m.ID_STORAGE,
            id_Item = m.ID_ITEM,
            Quantity = m.QUANTITY,
        }).ToArray();

    /// <summary>
    /// id_request is an index into MetarialFilles, the same order FillRequests uses; an index out
    /// of range throws.
    /// </summary>
    public int ID_STORAGE_MRU(int id_request) => (int)Data.MetarialFilles[id_request].ID_STORAGE;

    public int ID_ITEM_MRU(int id_request) => Data.MetarialFilles[id_request].ID_ITEM;

    public int QUANTITY_MRU(int id_request) => Data.MetarialFilles[id_request].QUANTITY;
}
