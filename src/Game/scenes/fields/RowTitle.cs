using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Scenes;

/// <summary>Sets the ribbon to the kind's name, in the player's language, when its row is shown.</summary>
public sealed class RowTitle : Behaviour
{
    private Label title = null!;
    private int crop;

    public void Setup(Label label, int kind)
    {
        title = label;
        crop = kind;
    }

    protected override void OnEnable()
    {
        var kinds = ManagerData.ins?.Crops.Data;
        if (title is null || kinds is null || crop >= kinds.Count)
            return;
        title.Text = CenterLanguage.ins?.Pick(kinds[crop].NameENG, kinds[crop].NameVNS, kinds[crop].NameINS) ?? kinds[crop].NameENG;
    }
}
