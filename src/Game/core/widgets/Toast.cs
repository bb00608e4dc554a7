using System.Numerics;

namespace Tidehearth.Game.Core.Widgets;

/// <summary>Shows a vocabulary text as a toast at a world point.</summary>
public static class Toast
{
    public static void Show(ID_VOCABULARY text, Vector2 at) => Show(text, new Vector3(at, 0));

    public static void Show(ID_VOCABULARY text, Vector3 at)
    {
        if (CenterLanguage.ins is { } lang)
            ManagerNTFCT.ins?.RegisterNotification(lang.Vocabulary(text), at);
    }
}
