using Tidehearth.Game.Core;

namespace Tidehearth.Game.Scenes;

/// <summary>The words on the postcards, in the game's three languages.</summary>
public static class PostcardTexts
{
    /// <summary>One text in English, Vietnamese and Indonesian.</summary>
    public readonly record struct Words(string ENG, string VNS, string INS)
    {
        /// <summary>In the current language; English before the language is known.</summary>
        public string Now => CenterLanguage.ins is { } lang && lang.Pick(ENG, VNS, INS) is { Length: > 0 } text ? text : ENG;
    }

    public static readonly Words WatchForGift = new(
        "Watch to the end for your gift",
        "Xem đến hết để nhận quà",
        "Tonton sampai habis untuk hadiahmu");

    public static readonly Words GiftReady = new(
        "Your gift is ready!",
        "Quà của bạn đã sẵn sàng!",
        "Hadiahmu sudah siap!");

    public static readonly Words MoveBuilding = new(
        "Tip: press and hold a building to move it",
        "Mẹo: nhấn giữ một công trình để di chuyển nó",
        "Tip: tekan lama sebuah bangunan untuk memindahkannya");

    public static readonly Words OrderProduct = new(
        "Tip: drag a product downward to order it",
        "Mẹo: kéo một sản phẩm xuống dưới để đặt làm",
        "Tip: seret produk ke bawah untuk memesannya");
}
