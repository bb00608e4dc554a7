using Tidehearth.Engine;
using Tidehearth.Game.Progress;
using Tidehearth.Game.Scenes.Ui;

namespace Tidehearth.Game.Scenes;

/// <summary>The shop's part of the island: its manager, its panel and placing banner, and the hand at the HUD's shop button.</summary>
public static class ShopScene
{
    public static Mall Install(Actor managers, Actor popupCanvas, PopupStage stage, Hud hud, GameCatalogue catalogue)
    {
        var mall = managers.Add<Mall>();
        stage.Add(Mall.keyOpenShop, Mall.keyCloseShop, ShopPanel.Build(popupCanvas, mall, catalogue.Malls.Data));
        var banner = ShopPanel.Placing(popupCanvas, mall, out var refresh);
        stage.Add(Mall.keyBuying, Mall.keyBuyDone, banner, refresh);
        mall.HandGuide = ShopPanel.Hand(hud.ShopButton);
        return mall;
    }
}
