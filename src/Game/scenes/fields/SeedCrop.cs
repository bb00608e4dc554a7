using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// A seed's button in the crop panel: a tap shows its details, a drag that starts downward carries the seed
/// out over the island, any other drag scrolls the row. A locked seed only scrolls.
/// </summary>
public sealed class SeedCrop : DragDownEntry
{
    /// <summary>Canvas units the icon rises while an open seed is held.</summary>
    private const float Lift = 20f;

    public SeedStatus m_unlock;
    public bool b_seedlive;
    public Widget? RectIcon;
    public int id_Seed;
    public ID_STORAGE id_Storage;
    public int id_Item;

    private Vector2 iconRest;

    private static CenterToolCrops? Panel => CenterToolCrops.ins;

    protected override bool CanCarry
    {
        get
        {
            m_unlock = Panel?.StatusSeed(id_Seed) ?? SeedStatus.Locked;
            return m_unlock == SeedStatus.Unlocked;
        }
    }

    protected override void Start()
    {
        if (RectIcon is not null)
            iconRest = RectIcon.Offset;
    }

    protected override void OnHeld()
    {
        b_seedlive = false;
        World.CenterCamera.ins?.Lock();
        Raise(true);
    }

    protected override void OnTap()
    {
        Raise(false);
        Panel?.RegisterDetailSeed(id_Seed);
    }

    protected override void OnScrollStart() => Raise(false);

    protected override void OnCarryStart(PointerInfo pointer)
    {
        b_seedlive = true;
        Raise(false);
        Panel?.RegisterSeedLive(new Vector3(pointer.World, 0), id_Seed);
    }

    /// <summary>A carry ends where the panel sees the pointer let go, not here: hiding the panel cuts this press short.</summary>
    protected override void OnEnded() => Raise(false);

    private void Raise(bool up)
    {
        if (RectIcon is not null)
            RectIcon.Offset = up ? iconRest + new Vector2(0, -Lift) : iconRest;
    }
}
