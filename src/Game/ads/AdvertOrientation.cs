namespace Tidehearth.Game.Ads;

/// <summary>Which way up an advert is drawn.</summary>
public enum AdvertOrientation
{
    Portrait,
    Landscape,
}
