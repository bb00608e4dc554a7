using System.Numerics;
using Tidehearth.Game.Farming;

namespace Tidehearth.Game.Scenes;

/// <summary>An animal's look: its rig of parts on the body, its product bubble over its back and its time bubble.</summary>
public static class AnimalDress
{
    /// <summary>The product bubble's foot above the animal's cell corner.</summary>
    private static readonly Vector3 BubbleAt = new(0f, 0.75f, 0f);

    public static void Dress(Animal animal, DataLook look)
    {
        string who = look.Rig.Length > 0 ? look.Rig[(look.Rig.LastIndexOf('/') + 1)..] : "";
        if (RigLibrary.Of(who) is { } rig)
            animal.Look = RigPlayer.Attach(animal.AnimalLive, rig);
        var (bubble, icon, count) = GoodsBubble.Create<UIButtonItemAnimal>(animal.Actor, BubbleAt, null);
        count.Actor.SetActive(false);
        bubble.SetActive(false);
        animal.ItemLive = bubble;
        animal.ItemIcon = icon;
        animal.TimeBubble = AnimalTimeBubble.Create;
    }
}
