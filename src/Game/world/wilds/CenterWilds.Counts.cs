namespace Tidehearth.Game.World;

public sealed partial class CenterWilds
{
    /// <summary>Wilds of a kind still standing on the islands.</summary>
    public int CountWild(ID_WILD id) => Standing().Count(w => w.idWild == id);

    /// <summary>Remnant stages of a kind still to be cleared: the current and later stages of every standing wild.</summary>
    public int CountRemment(ID_REMMENT id)
    {
        int count = 0;
        foreach (var wild in Standing())
        {
            var stages = Core.ManagerData.ins!.Wilds.Wilds[(int)wild.idWild].Remments;
            for (int s = wild.destructionLevel; s < stages.Count; s++)
                if (stages[s] == id)
                    count++;
        }
        return count;
    }

    private IEnumerable<Wilds> Standing()
    {
        foreach (var child in Actor.Children)
            if (!child.DestroyPending && !child.IsDestroyed && child.Get<Wilds>() is { } wild)
                yield return wild;
    }
}
