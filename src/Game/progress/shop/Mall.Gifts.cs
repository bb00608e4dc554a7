using System.Numerics;
using Tidehearth.Game.Ads;
using Tidehearth.Game.Core;
using Tidehearth.Game.Core.Widgets;

namespace Tidehearth.Game.Progress;

public sealed partial class Mall
{
    /// <summary>
    /// A gift's video, while the day's allowance lasts; one not loaded yet, or one asked for before the last was
    /// counted, is ignored. The gift that started it is the one paid once it has been counted, whatever is
    /// selected by then.
    /// </summary>
    private void WatchVideo(ID_SHOP tab, int idProduct)
    {
        if (MobileRewardVideoAd.In(Host) is not { } videos)
            return;
        int left = videos.totalWatchDay;
        if (left == 0)
        {
            Toast.Show(ID_VOCABULARY.OutOfGifts, Pointer());
            return;
        }
        if (left < 0 || !videos.IsVideoReady)
            return;
        ManagerAudio.In(Host)?.PlaySound(Sound.Click);
        videos.ShowVideo(rewarded => WatchingDone(tab, idProduct, rewarded));
    }

    /// <summary>A video closed and was counted: the selection goes, and the gift that started it pays if the video did.</summary>
    public void WatchingDone(ID_SHOP tab, int idProduct, bool rewarded)
    {
        ResetSelect();
        PaintGifts();
        if (!rewarded)
        {
            Toast.Show(ID_VOCABULARY.FailVideoRewarded, Pointer());
            return;
        }
        if (Data(tab, idProduct) is not { } data || CenterGame.In(Host) is not { } game)
            return;
        var from = GiftPoint(tab, idProduct);
        switch (data.IdProperty)
        {
            case ID_PROPERTY.GEM:
                game.HarvestGem(data.NumberOfRewarded, from);
                break;
            case ID_PROPERTY.ENERGY:
                game.HarvestEnergy(data.NumberOfRewarded, from);
                break;
        }
    }

    /// <summary>Where a gift's tokens start: its watch button, in the world.</summary>
    private Vector3 GiftPoint(ID_SHOP tab, int idProduct)
    {
        if (Live(tab, idProduct)?.Tile?.ButtonSelect.Widget is not { } button)
            return Pointer();
        return new Vector3(Host.Camera.ScreenToWorld(button.ScreenRect.Center), 0);
    }
}
