using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Farming;

public sealed partial class CenterToolCrops
{
    public bool b_seedLive;
    public Actor? SeedLive;

    /// <summary>Makes the carried seed at a world point: a sprite in its first child and a collider tagged "Seeds"; set by the scene.</summary>
    public Func<Host, Vector3, Actor>? SeedLivePrefab;

    /// <summary>
    /// A seed is picked up out of the row: it follows the pointer over the island, sowing every empty field it
    /// crosses, until the pointer is let go. The panel steps aside meanwhile.
    /// </summary>
    public void RegisterSeedLive(Vector3 target, int id_Seed)
    {
        if (b_seedLive || SeedLivePrefab is null)
            return;
        id_SeedNow = id_Seed;
        var seed = SeedLiveOf((int)id_CropNow, id_Seed);
        SeedLive = SeedLivePrefab(Host, new Vector3(target.X, target.Y, Actor.Position.Z));
        SeedLive.Tag = Field.SeedTag;
        if (SeedLive.Children.Count > 0 && SeedLive.Children[0].Get<SpriteRenderer>() is { } sprite && seed is not null)
            sprite.Sprite = CenterGame.ins?.IconItemUnlock(seed.Id_Storage, seed.Id_Item);
        CenterGame.ins?.RegisterEventPopup(keyCrop);
        b_seedLive = true;
    }

    /// <summary>Whether the player still holds the pointer down, and where it is on the island.</summary>
    private bool PointerHeld(out Vector2 world)
    {
        var input = Host.Input;
        bool held = input.MouseHeld || input.Touches.Any(t => t.Phase != TouchPhase.Ended);
        input.TryPrimary(out _, out var screen);
        world = Host.Camera.ScreenToWorld(screen);
        return held;
    }

    protected override void Update()
    {
        if (!b_seedLive)
            return;
        if (PointerHeld(out var world))
        {
            if (SeedLive is not null)
                SeedLive.Position = new Vector3(world, 0f);
            return;
        }
        b_seedLive = false;
        SeedLive?.Destroy();
        SeedLive = null;
        CenterGame.ins?.RegisterEventPopup(keyCropDone);
        CenterCamera.ins?.Unlock();
    }
}
