using System.Numerics;
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Scenes;

/// <summary>An animal's look: its rig of parts on the body, its product bubble over its head and its time bubble.</summary>
public static class AnimalDress
{
    /// <summary>Between the top of the animal's head and the bubble's tail, in world units.</summary>
    private const float Gap = 0.06f;

    public static void Dress(Animal animal, DataLook look)
    {
        string who = look.Rig.Length > 0 ? look.Rig[(look.Rig.LastIndexOf('/') + 1)..] : "";
        var rig = RigLibrary.Of(who);
        if (rig is not null)
            animal.Look = RigPlayer.Attach(animal.AnimalLive, rig);
        float top = animal.AnimalLive.LocalPosition.Y + (rig?.Height ?? 40f) * 0.01f + Gap;
        var (bubble, icon, _) = GoodsBubble.Create<UIButtonItemAnimal>(animal.Actor, new Vector3(0f, top, 0f), null, counted: false);
        bubble.SetActive(false);
        animal.ItemLive = bubble;
        animal.ItemIcon = icon;
        animal.distaneTimeLive = top;
        animal.TimeBubble = AnimalTimeBubble.Create;
    }
}
