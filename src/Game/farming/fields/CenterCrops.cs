using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;
using Tidehearth.Game.Progress;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>
/// The crop fields: how many of each kind the player owns and the fields themselves. It makes the saved fields
/// again at start-up, counts in a field the shop hands out, and starts a kind's seed missions with its first field.
/// </summary>
public sealed class CenterCrops : Manager<CenterCrops>, IShopBuyer
{
    /// <summary>Not used: each kind keeps its own count.</summary>
    public int NumberFieldLive;

    public DataCropLive[] croplives = [];

    /// <summary>Makes a field of a kind, under a parent, standing at a world point; set by the scene.</summary>
    public Func<Actor, ID_CROP, Vector3, Field>? FieldTemplate;

    /// <summary>Makes the countdown bubble over a growing field at a world point; set by the scene.</summary>
    public Func<Host, Vector3, TimeHandle>? TimeBubble;

    /// <summary>The fields of one kind: how many are owned (saved) and the fields in serial order.</summary>
    public sealed class DataCropLive
    {
        public int NumberFieldLive;
        public List<Field> FieldLive = [];
    }

    protected override void OnCreated() => ShopBuyers.Add(Host, ID_TYPE_BUILDING.FIELD, this);

    private static IReadOnlyList<DataCrop> Kinds => ManagerData.ins?.Crops.Data ?? [];

    private static string CountKey(int crop) => SaveKey.Of("NumberFieldCropLive", crop);

    public void InitData(bool haskey)
    {
        var prefs = Host.Preferences;
        croplives = Kinds.Select(_ => new DataCropLive()).ToArray();
        for (int c = 0; c < croplives.Length; c++)
        {
            if (!haskey)
            {
                prefs.SetInt(CountKey(c), 0);
                continue;
            }
            var live = croplives[c];
            live.NumberFieldLive = Math.Max(0, prefs.GetInt(CountKey(c)));
            for (int s = 0; s < live.NumberFieldLive; s++)
            {
                var at = new Vector3(prefs.GetFloat(SaveKey.Of("PossitionXField", c, s)), prefs.GetFloat(SaveKey.Of("PossitionYField", c, s)),
                    prefs.GetFloat(SaveKey.Of("PossitionZField", c, s)));
                if (CreateField((ID_CROP)c, at) is not { } field)
                    break;
                live.FieldLive.Add(field);
                field.idSerial = s;
                field.InitData();
            }
        }
    }

    /// <summary>The template of a kind's field.</summary>
    public DataLook FieldPrefab(ID_CROP id_Crop) => (int)id_Crop < Kinds.Count ? Kinds[(int)id_Crop].FieldPrefab : DataLook.Missing;

    /// <summary>A new field of a kind at a world point, not yet counted: the shop places it, the loader restores it.</summary>
    public Field? CreateField(ID_CROP id_Crop, Vector3 at)
    {
        if ((int)id_Crop < 0 || (int)id_Crop >= Kinds.Count || FieldTemplate is not { } template)
            return null;
        var field = template(Actor, id_Crop, at);
        field.idCrop = id_Crop;
        return field;
    }

    /// <summary>The shop's purchase of a field was confirmed: it is counted in, and the kind's first starts its seed missions.</summary>
    public void RegisterBuyField(int id_Crop, Field field)
    {
        if (id_Crop < 0 || id_Crop >= croplives.Length)
            return;
        var live = croplives[id_Crop];
        field.idCrop = (ID_CROP)id_Crop;
        field.idSerial = live.FieldLive.Count;
        live.FieldLive.Add(field);
        live.NumberFieldLive = live.FieldLive.Count;
        Host.Preferences.SetInt(CountKey(id_Crop), live.NumberFieldLive);
        if (live.NumberFieldLive == 1)
            CenterToolCrops.ins?.StartMission(id_Crop);
    }

    /// <summary>The shop's field of a kind, to be placed; it is the kind's field number <paramref name="idSerial"/>.</summary>
    public NormalTouchHadle? CreateBought(int idTrust, int idSerial, DataLook prefab, Vector3 at)
    {
        if (CreateField((ID_CROP)idTrust, at) is not { } field)
            return null;
        field.idSerial = idSerial;
        return field;
    }

    public void RegisterBuy(int idTrust, NormalTouchHadle building)
    {
        if (building is Field field)
            RegisterBuyField(idTrust, field);
    }

    /// <summary>Fields have no missions of their own after the shop's: their seeds' missions start with the first.</summary>
    public void NextMission(int idTrust)
    {
    }

    /// <summary>A crop mission asks where to act: the camera glides to the kind's first field.</summary>
    public void GuideTasks(int id_Crop)
    {
        if (id_Crop < 0 || id_Crop >= croplives.Length || croplives[id_Crop].FieldLive.Count == 0 || CenterCamera.ins is not { } camera)
            return;
        var p = croplives[id_Crop].FieldLive[0].Actor.Position;
        camera.RegisterMoveCamera(new Vector3(p.X, p.Y + 1f, Host.Camera.Position.Z), 20f);
    }
}
