namespace Tidehearth.Game.Core.Catalogue;

/// <summary>What a tutorial step points at: the hut, or one wild of the scene by its serial number.</summary>
public readonly record struct GuideTarget(bool IsHut, int WildSerial)
{
    public static GuideTarget Hut => new(true, -1);

    public static GuideTarget Wild(int serial) => new(false, serial);
}
