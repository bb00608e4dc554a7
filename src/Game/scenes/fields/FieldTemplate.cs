using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>A crop field as it stands on the island: the bed, the crop drawn over it, and a touch shape the size of its cells.</summary>
public static class FieldTemplate
{
    /// <summary>Crops are drawn in the bed's own coordinates, one order above it.</summary>
    private const int CropOrder = 1;

    public static Field Create(Actor parent, ID_CROP id, Vector3 at, DataLook look)
    {
        var actor = parent.CreateChild("Field " + id);
        actor.Position = at;
        var field = actor.Add<Field>();
        field.idCrop = id;
        field.BuildFrom(look);
        var bed = field.FieldLive.Get<SpriteRenderer>()!;
        var crop = field.FieldLive.CreateChild("Crop").Add<SpriteRenderer>();
        crop.Actor.SetActive(false);
        field.crops = [crop];
        field.ordersPro = [new OrderPro(actor, [new Order(0, [bed]), new Order(CropOrder, field.crops)])];
        // The bed is flat: what is over its cells is over the field, for a tap and for the carried seed alike.
        var pfo = actor.Get<PathfindingObject>()!;
        actor.Get<Collider>()!.SetPolygon(MapLook.Diamond(pfo.sizeX, pfo.sizeZ));
        return field;
    }
}
