namespace Tidehearth.Game.Ads;

/// <summary>A loaded advert for the moment the application opens or comes back.</summary>
public interface IAppOpenAdvert : IFullScreenAdvert
{
    void Show();
}
