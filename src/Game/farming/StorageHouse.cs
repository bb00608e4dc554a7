using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

/// <summary>A storage house: it can be moved like any building; a tap opens its storage's tab of the panel, or its upgrade dialog when its requests are open.</summary>
public sealed class StorageHouse : NormalTouchHadle
{
    public int levelStorage;

    /// <summary>The storage this house shows.</summary>
    public ID_STORAGE id_Storage;

    /// <summary>Other looks the house may switch to, shown one at a time in place of its visual child.</summary>
    public Actor[] storagehouses = [];

    /// <summary>The visual child shown.</summary>
    public Actor HouseLive
    {
        get => FieldLive;
        set => FieldLive = value;
    }

    /// <summary>A storage's house in a look standing at a world point; its owner then calls <see cref="NormalTouchHadle.InitData"/>.</summary>
    public static StorageHouse Create(Host host, ID_STORAGE id, DataLook look, Vector3 at)
    {
        var actor = host.CreateActor("StorageHouse" + (int)id);
        actor.Position = at;
        var house = actor.Add<StorageHouse>();
        house.id_Storage = id;
        house.BuildFrom(look);
        return house;
    }

    protected override (string X, string Y, string Z)? PositionKeys =>
        (ManagerStorage.PositionKey('X', (int)id_Storage), ManagerStorage.PositionKey('Y', (int)id_Storage), ManagerStorage.PositionKey('Z', (int)id_Storage));

    /// <summary>The storage manager locks the camera again while its panel or dialog is open.</summary>
    protected override void OnTap(Vector2 pointer) => ManagerStorage.ins?.RegisterStorage(id_Storage);

    /// <summary>Shows the next of the alternative looks; nothing past the last.</summary>
    public void UpgradeLevelStorage() => SwitchLook(levelStorage + 1);

    /// <summary>Shows the previous of the alternative looks; nothing before the first.</summary>
    public void ReductionLevelStorage() => SwitchLook(levelStorage - 1);

    private void SwitchLook(int level)
    {
        if (level < 0 || level >= storagehouses.Length)
            return;
        HouseLive.SetActive(false);
        levelStorage = level;
        HouseLive = storagehouses[level];
        HouseLive.SetActive(true);
    }
}
