using Tidehearth.Engine;
using Tidehearth.Game.Farming;
using Tidehearth.Game.Scenes.Ui;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>The dinner table's part of the island: its manager, the table's template, the popup and the family's meal.</summary>
public static class DinnerScene
{
    public static CenterDinnerTable Install(Host host, Actor managers, Actor popupCanvas, PopupStage stage)
    {
        var table = managers.Add<CenterDinnerTable>();
        table.CreateTable = (look, at) => DinnerTableTemplate.Create(host, look, at);
        WorldLinks.FigureEatDone = () => CenterDinnerTable.ins?.FigureEatDone();
        stage.Add(CenterDinnerTable.keyOpenDinnerTable, CenterDinnerTable.keyCloseDinnerTable, DinnerPopup.Build(popupCanvas, table));
        return table;
    }
}
