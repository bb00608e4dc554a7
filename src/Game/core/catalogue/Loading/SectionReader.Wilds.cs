/*
 * Reads the remnants, which are the stages of an obstacle, and then the wilds, each of which lists
 * its stages by ID_REMMENT. The remnants come first because a wild without its own icon borrows
 * the picture of its first stage.
 */
namespace Tidehearth.Game.Core.Catalogue;

/// <summary>Readers of the wild obstacles and their stages.</summary>
internal sealed partial class SectionReader
{
    private static DataWilds ReadWilds(Obj o)
    {
        var remnants = SharedReaders.ByKind<DataRemment, ID_REMMENT>(o, "Remments", "Kind", r =>
        {
            // The look is needed before the record, since its sprite is the default for
            // IconRemment.
            var look = r.Look("Prefab");
            return new DataRemment
            {
                NameENG = r.Text("NameENG"),
                NameVNS = r.Text("NameVNS"),
                NameINS = r.Text("NameINS"),
                Energy = r.Int("Energy"),
                EnergyOnePerHit = r.Int("EnergyOnePerHit"),
                IconRemment = r.SpriteOr("IconRemment", look.Sprite),
                ID_FigureWork = r.Enum<ID_FIGURE_WORK>("ID_FigureWork"),
                RewardedOnePerHit = SharedReaders.Rewarded(r, "RewardedOnePerHit"),
                Prefab = look,
                y_Energy = r.Float("y_Energy", 0.8f),
            };
        });
        var wilds = SharedReaders.ByKind<DataWild, ID_WILD>(o, "Wilds", "Kind", w =>
        {
            var stages = w.Values("Remments", (e, path) => w.EnumValue<ID_REMMENT>(e, path));
            // The problem is reported without stopping, so the rest of the wild is still read and
            // checked.
            if (stages.Count == 0)
                w.Problem("Remments", "a wild needs at least one remnant stage");
            // The stage's enum value indexes the remnants, so value 2 needs at least three of
            // them; otherwise the default icon is empty.
            string icon = stages.Count > 0 && (int)stages[0] < remnants.Count ? remnants[(int)stages[0]].Prefab.Sprite : "";
            return new DataWild
            {
                NameENG = w.Text("NameENG"),
                NameVNS = w.Text("NameVNS"),
                NameINS = w.Text("NameINS"),
                IconWild = w.SpriteOr("IconWild", icon),
                Remments = stages,
            };
        });
        return new DataWilds { Wilds = wilds, Remments = remnants };
    }
}
